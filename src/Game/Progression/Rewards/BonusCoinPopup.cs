namespace Tidemoor.Progression;

/// <summary>Shows gold that has just been paid. Closing it pays nothing more.</summary>
public sealed class BonusCoinPopup : BonusPopup
{
    /// <summary>Credits a bonus and celebrates it with this popup, flying coins and their sound.</summary>
    public static void Pay(SecuredDouble bonus)
    {
        Payout.Gold(bonus);
        PopupController.Instance.OpenBonusCoinPopup(bonus);
    }
}
