/*
 * Opens the booth's and the tower's upgrade windows with managers and again without, and compares
 * their heights. Each window is opened, settled, measured and dismissed by Fitted before the next
 * one opens, so the top popup is the one just asked for.
 */
using Tidemoor.Workshop;
using static Tidemoor.Workshop.HarbourSetup;

namespace Tidemoor.Tests;

public sealed class UpgradeWindowTests : ScreenTest
{
    [Fact]
    public void TheUpgradeWindowsAreAsTallAsWhatTheyShow()
    {
        Game.BootAtHarbour();
        Settle();
        var withManagers = (Harbour: BoothWindow(), Tower: TowerWindow());

        Parameters.Instance.CFManagerAvailable.Value = 0;
        var without = (Harbour: BoothWindow(), Tower: TowerWindow());
        // The managers' cards and the gap before them are all that is gone.
        var managers = withManagers.Tower.managers + 14;
        // The range keeps the comparisons below from passing on nothing: with cards of no height
        // this would be just 14.
        Assert.InRange(managers, 150, 300);
        // The tower's figure serves for both windows, so both must shrink by the same amount.
        Assert.Equal(withManagers.Harbour.height - managers, without.Harbour.height, 0.5);
        Assert.Equal(withManagers.Tower.height - managers, without.Tower.height, 0.5);
    }

    (float height, float managers) BoothWindow()
    {
        var booth = Port.Booth(0);
        PopupController.Instance.OpenPortUpgradePopup(Port, booth.speed, booth.value, 0);
        return Fitted(Assert.IsType<PortUpgradePopup>(TopPopup).autoResizeForPopup);
    }

    (float height, float managers) TowerWindow()
    {
        PopupController.Instance.OpenUpgrade();
        return Fitted(Assert.IsType<UpgradePopup>(TopPopup).autoResizeForPopup);
    }

    /// <summary>The window once it has settled, which must leave its usual margins round its content.</summary>
    (float height, float managers) Fitted(AutoResizeForPopup? fit)
    {
        Assert.NotNull(fit);
        Settle();
        var (window, content) = (fit.rectTransform, fit.container);
        var margin = window.Owner.Require<Layout>().Padding;
        Assert.Equal(margin.Top + content.Size.Y + margin.Bottom, window.Size.Y, 0.5);
        // Equal heights alone would let the content sit too high or low, so its top edge is
        // checked against the window's too.
        Assert.Equal(window.Bounds.Max.Y - margin.Top, content.Owner.LocalPosition.Y + content.Bounds.Max.Y, 0.5);
        // The "Managers" object must exist even when no manager is available, since the second
        // round looks it up as well.
        var managers = content.Owner.Find("Managers")!.Rect().Size.Y;
        PopupController.Instance.Container.DismissAllPopups();
        return (window.Size.Y, managers);
    }
}
