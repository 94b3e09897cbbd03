/*
 * Translates what happens in the game into named analytics events with text parameters. Methods
 * hand their name and values to LogEvent, some directly and others through the private helpers at
 * the end, which fix the shape of number, bonus, checkout and currency events. Level-ups also go
 * through OnLevelPassed, and so touch the level tracking state. Several indexes that count from 0
 * are sent plus one, so check a method's offset before comparing its numbers with game data.
 */
namespace Tidemoor.Services;

public static partial class Analytics
{
    public static void OnLevelUp(int level)
    {
        // Pads to two digits: 5 gives 05 and 12 gives 12, while 120 stays 120.
        var id = $"{level:00}";
        // Sends level_achieved with the current play time and ends level tracking, so it also
        // affects a level begun through OnLevelStarted.
        OnLevelPassed(id);
        GAProgression(Progress.Complete, $"Level_{id}");
        TQAnalytics?.SetUserLevel(level);
        // Sent for exactly 10; reports that jump from 9 to 11 do not send it.
        if (level == 10)
            LogEvent(ProviderFlags.TenjinAndAppsflyer, "lvl_10_achieved");
    }

    /// <summary>
    /// The boss number is sent plus one, so boss 0 is reported as 1, while the attraction number
    /// goes out unchanged.
    /// </summary>
    public static void OnBossUnlocked(int attraction, int boss) =>
        LogEvent(
            Gameplay,
            "boss_unlocked",
            data: new() { ["attraction"] = Text(attraction), ["boss"] = Text(boss + 1) }
        );

    public static void OnBoothUnlocked(int index) => LogNumber("booth_unlocked", "booth", index + 1);

    public static void OnFairyShown() => LogBonus("cocktail");

    public static void OnSpeedUpBonusShown() => LogBonus("rocket");

    public static void OnXpBonusShown() => LogBonus("xp");

    public static void OnVIPBoatShown() => LogEvent(Gameplay, "bonus_vip_boat_displayed");

    public static void OnVIPBoatClicked() => LogEvent(Gameplay, "bonus_vip_boat_clicked");

    public static void OnVIPCustomerDisplayed() => LogEvent(Gameplay, "bonus_vip_customer_displayed");

    public static void OnVIPCustomerClicked() => LogEvent(Gameplay, "bonus_vip_customer_clicked");

    public static void OnShopOpened() => LogEvent(Gameplay, "shop_open");

    /// <summary>
    /// A product with Index 0 is reported as type 1.
    /// </summary>
    public static void OnPurchased(Inventory.Product product) =>
        LogNumber("pack_gem_purchased", "type", product.Index + 1);

    /// <param name="index">The shop cell's index, from 0.</param>
    public static void OnShopTimeWarpUsed(int index) => LogNumber("time_warp_used", "type", index + 1);

    /// <param name="index">The shop cell's index, from 0.</param>
    public static void OnShopBoosterUsed(int index) => LogNumber("boosters_used", "type", index + 1);

    public static void OnRateDialog1Shown() => LogEvent(Gameplay, "rate_dialog_1_shown");

    public static void OnRateDialog2Shown() => LogEvent(Gameplay, "rate_dialog_2_shown");

    public static void OnRateAccept5Stars() => LogEvent(Gameplay, "rate_5_stars_accepted");

    /// <summary>
    /// Sends the step as given, without the plus one that the index events add.
    /// </summary>
    public static void OnTutorialStep(int step) => LogNumber("tutorial_step_over", "step", step);

    public static void OnJoinedTestPanel(string id) => LogEvent(Gameplay, "JoinPanel", "panel", id);

    /// <summary>
    /// Sends no event; it only raises a flag.
    /// </summary>
    public static void OnEnrollAbTestFailed() => EnrollAbTestFailed = true;

    public static void LogCompletedRegistration(string method) => LogEvent("Completed Registration", "method", method);

    public static void LogCompletedTutorial(string step) => LogEvent("Completed Tutorial", "step", step);

    public static void LogUnlockAchievement(string id, string description, int stars) =>
        LogEvent(
            "Unlock Achievement",
            data: new()
            {
                ["achievement"] = id,
                ["description"] = description,
                ["stars"] = Text(stars),
            }
        );

    public static void LogInitiatedCheckout(string contentId, float price) =>
        LogCheckout("Initiated Checkout", contentId, price);

    public static void LogPurchaseCanceled(string contentId, float price) =>
        LogCheckout("Purchase Cancelled", contentId, price);

    /// <summary>Sends nothing: a purchase is reported by <see cref="OnPurchased"/>.</summary>
    public static void LogPurchased(StoreProduct purchase) { }

    /// <summary>
    /// The currency is part of the event name, so each currency gets an event of its own: "gem"
    /// gives "Earn gem".
    /// </summary>
    public static void LogEarnCurrency(string currency, int amount, string type, string id) =>
        LogCurrency($"Earn {currency}", amount, type, id);

    public static void LogSpendCurrency(string currency, int amount, string type, string id) =>
        LogCurrency($"Spend {currency}", amount, type, id);

    public static void LogPowerUp(string powerup)
    {
        var name = $"Use PowerUp {powerup}";
        Engine.Log.Info(name);
        LogEvent(name);
    }

    public static void LogQuestComplete(string id)
    {
        Engine.Log.Info($"LogQuestComplete {id}");
        LogEvent("Quest Completed", "Quest", id);
    }

    static void LogNumber(string name, string key, int number) => LogEvent(Gameplay, name, key, Text(number));

    /// <summary>
    /// Sends two events, one named after the bonus and one shared by the bonuses logged here. For
    /// "rocket" these are bonus_rocket_displayed, and bonus_displayed with its bonus parameter set
    /// to rocket.
    /// </summary>
    static void LogBonus(string bonus)
    {
        LogEvent(Gameplay, $"bonus_{bonus}_displayed");
        LogEvent(Gameplay, "bonus_displayed", "bonus", bonus);
    }

    /// <summary>
    /// Started and cancelled checkouts share these keys, so the two can be compared by id.
    /// </summary>
    static void LogCheckout(string name, string contentId, float price) =>
        LogEvent(name, data: new() { ["id"] = contentId, ["price"] = Text(price) });

    /// <summary>
    /// The amount goes out twice: as the event's value and as text under "Amount".
    /// </summary>
    static void LogCurrency(string name, int amount, string type, string id) =>
        LogEvent(
            name,
            amount,
            new()
            {
                ["Source"] = type,
                ["ID"] = id,
                ["Amount"] = Text(amount),
            }
        );
}
