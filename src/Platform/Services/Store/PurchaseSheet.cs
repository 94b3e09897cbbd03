/*
 * Builds the sheet for one product and reports the player's choice through a callback. Confirm and
 * Leave both go through Close, which lets only the first of them count and runs the callback once
 * the fade-out ends.
 */
using System.Globalization;
using Tidemoor.Content;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Platform;

/// <summary>The local store's confirmation sheet. It covers the game until it is answered, once.</summary>
public sealed class PurchaseSheet(Action<bool> answered) : Overlay
{
    public const string BuyButtonName = "ConfirmPurchase";
    public const string CancelButtonName = "CancelPurchase";

    public static void Show(Inventory.Product product, Action<bool> answered)
    {
        // Created before its content, because the buttons need its methods as their handlers.
        var sheet = new PurchaseSheet(answered);
        SceneObject[] content =
        [
            Showcase(product.icon ?? Icons.Gem),
            Amount(Icons.Gem, Plain(product.GemBonus.ToString("N0", CultureInfo.InvariantCulture)), 40),
            Well(Row(10, Icon(Icons.Info, 36), Paragraph(Keys.Store_No_charge, 18, Align.Start).Flexible()).Stretched())
                .Stretched(),
            BuyButton(WithSound(sheet.Confirm), Caption(Filled(Keys.Store_Buy_for_0, product.LocalizedPriceString), 26))
                .Named(BuyButtonName)
                .AtLeast(280, 68),
            QuietButton(Keys.Store_Cancel, sheet.Leave).Named(CancelButtonName),
        ];
        sheet.Open(
            Scrim(),
            Window(Keys.Store_Confirm_purchase, sheet.Leave, content, Tone.Violet, width: 440).PoppingIn()
        );
    }

    /// <summary>
    /// The cancel button, the window and the back key all end here, so each way out without buying
    /// answers false.
    /// </summary>
    protected override void Leave() => Close(() => answered(false));

    void Confirm() => Close(() => answered(true));
}
