using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ProfileFlagTests : GameTest
{
    /// <summary>A feature is on above the single-precision 0.3, which is a little more than the double 0.3.</summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.30000001192092896, false)]
    [InlineData(0.3000001, true)]
    public void AFeatureIsOnOnlyAboveTheSinglePrecisionThreshold(double value, bool on)
    {
        Game.BootWithGate();
        Parameters.Instance.CFManagerAvailable.Value = value;
        Parameters.Instance.CFUnderConstructionAvailable.Value = value;
        Parameters.Instance.CFRewardedVIPAvailable.Value = value;
        Settings.DoneTutorialVipBoat = false;

        Assert.Equal(
            (on, on, !on),
            (Settings.UseManager, Settings.UseNewUnderContruction, Settings.DoneTutorialVipBoat)
        );
    }
}
