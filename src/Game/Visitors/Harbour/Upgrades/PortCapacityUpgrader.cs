namespace Tidemoor.Visitors;

/// <summary>The number of berths. They fill one pier after another, and each new pier opens a ticket booth.</summary>
public sealed class PortCapacityUpgrader : Upgradable
{
    public const int BerthsPerPier = 16;

    // The price jumps at these two levels, on the way to the second and the third pier.
    const int FirstJumpLevel = 5;
    const int SecondJumpLevel = 14;

    /// <summary>Not part of any price or value.</summary>
    public SecuredDouble factor = 2;
    public SecuredDouble baseCost = 100;

    /// <summary>The first purchase, which the tutorial's one boat and one ride must pay for.</summary>
    public SecuredDouble tutorialCost = 50;
    public SecuredDouble coefficient = 1.1f;

    [FormularDrawer(typeof(PortCapacityUpgrader), "Capacity(n)", "Capacity(n-1) + ", nameof(additionCapacity))]
    public SecuredDouble additionCapacity = 2;
    public SecuredDouble baseCapacity = 6;
    public SecuredDouble xFactor1 = 4;
    public SecuredDouble xFactor2 = 2.5;

    public int Booth1Capacity => BerthsOfPier(0);

    public int Booth2Capacity => BerthsOfPier(1);

    public int Booth3Capacity => BerthsOfPier(2);

    public override SecuredDouble GetValue(int n) => baseCapacity + Math.Max(n - 1, 0) * additionCapacity;

    public override SecuredDouble GetCost(int n) =>
        n switch
        {
            <= 0 => 0,
            1 => tutorialCost,
            2 => baseCost + coefficient * baseCost,
            FirstJumpLevel => GetCost(n - 1) * xFactor1,
            SecondJumpLevel => GetCost(n - 1) * xFactor2,
            _ => baseCost + coefficient * GetCost(n - 1),
        };

    int BerthsOfPier(int pier) => Math.Clamp(Value.AsInt() - pier * BerthsPerPier, 0, BerthsPerPier);
}
