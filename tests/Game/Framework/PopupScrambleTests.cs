/*
 * Boots the game, freezes it and works its popups through the shared controller, once with random
 * moves and once with a fixed sequence. After the animations have had time to end, AssertAtRest
 * compares the backdrop, the camera blur and the top popup with what the stack holds.
 */
namespace Tidemoor.Tests;

/// <summary>The real popups, opened and closed in any order and at any moment of one another's animations.</summary>
public sealed class PopupScrambleTests : ScreenTest
{
    [Fact]
    public void TheTopPopupCanAlwaysBeUsedAndTheLastLeavesNothingBehind()
    {
        Boot();
        Freeze();
        var popups = PopupController.Instance;
        var stack = popups.Container;
        // The fixed seed gives the same moves on each run, so a failure can be repeated. Another
        // move or another draw changes the whole sequence.
        var dice = new Random(1);
        // Back is listed twice and so comes up 2 times in 9. The last move picks index 0 to 2 and
        // does nothing when no popup is there.
        Action[] moves =
        [
            popups.OpenSettings,
            popups.OpenShop,
            popups.OpenMap,
            popups.OpenNoticeActivated,
            popups.OpenDoYouRatePopup,
            Pointer.Back,
            Pointer.Back,
            stack.Pop,
            () => stack.Popups.ElementAtOrDefault(dice.Next(3))?.Dismiss(animated: dice.Next(2) == 0),
        ];

        for (var round = 0; round < 40; round++)
        {
            for (var move = 0; move < 6; move++)
            {
                moves[dice.Next(moves.Length)]();
                // Waits 0 to 14 frames. Of the 24 equally likely draws 10 give 0, so moves often
                // meet in one frame.
                Game.Step(dice.Next(3) * dice.Next(8));
            }
            // Closes what is left one popup at a time, checking each uncovered popup and finally
            // the empty stack.
            while (true)
            {
                Game.RunFor(0.4);
                AssertAtRest(stack);
                if (stack.Current is not { } top)
                    break;
                top.Dismiss();
            }
        }
    }

    [Fact]
    public void TheBoostNoticeOpensOverTheShopThatStaysOpenBeneathIt()
    {
        Boot();
        Freeze();
        var popups = PopupController.Instance;
        popups.OpenShop();
        Game.RunFor(0.4);
        // The boost does not run down while the game is frozen, so the notice can open fully
        // first.
        PowerUpManager.Instance.videoSpeed.Activate(2);
        popups.OpenNoticeActivated();
        Game.RunFor(0.4);

        var (shop, notice) = (popups.Container.Popups[0], popups.Container.Popups[1]);
        Assert.Equal((true, true), (shop.Owner.ActiveSelf, notice is PopupBoostActivated));
        Assert.True(notice.Owner.SiblingIndex > shop.Owner.SiblingIndex);

        // The tick that ends the boost closes the notice twice over, and leaves the shop as it was.
        Time.Scale = 1;
        Game.RunFor(2.5);
        Assert.Equal(2, Lines.Count(line => line.Contains("Auto Close!")));
        Assert.Equal([shop], popups.Container.Popups);
        AssertAtRest(popups.Container);
    }

    /// <summary>
    /// Call it only after animations have ended, since it wants an alpha and a scale of exactly 1.
    /// With an empty stack, blur and backdrop must be off and the checks of the top popup are
    /// skipped.
    /// </summary>
    static void AssertAtRest(PopupContainer stack)
    {
        var open = stack.PopupCount > 0;
        Assert.Equal((open, open), (CameraBlur.Any!.Enabled, stack.Owner.Require<SuperImage>().Enabled));
        Assert.All(stack.Owner.GetAllInChildren<Popup>(), shown => Assert.Contains(shown, stack.Popups));
        if (stack.Current is not { } top)
            return;
        Assert.Equal((1, Vector3.One), (stack.Owner.Require<AlphaGroup>().Alpha, top.Owner.LocalScale));
        Assert.Contains(top.Owner.GetAllInChildren<RippleBase>(), button => ScriptedPointer.CanReach(button.Owner));
        Assert.All(top.Owner.GetAllInChildren<ScrollView>(), list => Assert.True(list.Enabled));
    }
}
