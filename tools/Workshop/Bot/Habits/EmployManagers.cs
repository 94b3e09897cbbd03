/*
 * Serves one manager per call, in order of preference: one that can be hired now, then one hired
 * by videos, then one to boost. Each press first travels to the counter that lists the manager and
 * finds the card there.
 */
namespace Tidemoor.Workshop;

/// <summary>Hires each manager as soon as it can, and now and then boosts one by video.</summary>
sealed class EmployManagers : Habit
{
    readonly Pace boosts = new(seconds: 240);

    public static bool CanHire(ManagerUpgradable manager) =>
        manager is { CanUnlockByGold: true } or { ShouldUnlock: true, IsFree: true };

    public override bool Act(Player player)
    {
        var managers = Wares.Managers.ToList();
        if (managers.Find(CanHire) is { } hired)
            return Press(player, hired, hired.IsFree ? "Hire for free" : "Hire for gold");
        if (!player.WouldWatch)
            return false;
        if (managers.Find(manager => manager is { ShouldUnlock: true, RequiredVideoCount: > 0 }) is { } wooed)
            return Press(player, wooed, "Hire for videos");
        var idle = managers.FindAll(manager => manager is { CanBoost: true, IsBoosted: false });
        // Due is asked only once there is someone to boost, because a true answer starts the next
        // 240 seconds and raises Times. With three idle managers, the first boost has Times 1 and
        // picks index 1.
        return idle.Count > 0 && boosts.Due() && Press(player, idle[boosts.Times % idle.Count], "Boost");
    }

    static bool Press(Player player, ManagerUpgradable manager, string button) =>
        player.FindCounter(manager)?.GetAllInChildren<ButtonBonus>().Find(card => card.Upgrader == manager) is { } card
        && player.Press(card.Owner, button);
}
