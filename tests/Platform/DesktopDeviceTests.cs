/*
 * Drives alerts and toasts through the running game, starting a few frames in, before the park is
 * reached. Button answers arrive as numbers through a callback that adds them to a shared list, so
 * a test sees both which answer came and how often.
 */
namespace Tidemoor.Tests;

public sealed class DesktopDeviceTests : GameTest
{
    readonly List<int> answers = [];

    public DesktopDeviceTests()
    {
        Game.Start().Step(5);
    }

    [Theory]
    [InlineData("Yes", 0)]
    [InlineData("No", 1)]
    [InlineData("Later", 2)]
    public void AnAlertOutlivesItsSceneAndAnswersWithTheButtonPressed(string button, int expected)
    {
        Utils.ShowSystemAlert("Title", "Message", "Yes", "No", "Later", answers.Add);
        Game.RunToPark();
        Pointer.Tap(button);
        Game.RunFor(0.3);
        Assert.Equal([expected], answers);
        Assert.Null(ScriptedPointer.Find("Alert"));
    }

    [Fact]
    public void OnlyTheLatestAlertIsAnsweredAndOnlyOnce()
    {
        // The second alert replaces this one, so -1 must never show up among the answers.
        Utils.ShowSystemAlert("", "", "OK", callback: _ => answers.Add(-1));
        Utils.ShowSystemAlert("", "", "OK", callback: answers.Add);
        Assert.Equal(["Alert callback is not null"], TakeErrors());

        // Going back answers the alert on screen, and goes no further.
        Input.FeedBack();
        Game.Step();
        Assert.False(Input.BackPressed);
        // Going back has already answered with 0, so this late click finds no callback and adds
        // nothing.
        Utils.OnNativeDialogClicked(2);
        Assert.Equal([0], answers);

        // The answer is cleared only once it has been given, so an alert that an answer opens finds one pending.
        Utils.ShowSystemAlert("", "", "OK", callback: _ => Utils.ShowSystemAlert("", "", "Yes", callback: answers.Add));
        Utils.OnNativeDialogClicked(0);
        Assert.Equal(["Alert callback is not null"], TakeErrors());
        // Clearing after the first answer also took the inner alert's callback, so this click adds
        // nothing.
        Utils.OnNativeDialogClicked(0);
        Assert.Equal([0], answers);
    }

    [Fact]
    public void AToastGoesByItself()
    {
        Utils.ShowToast("Saved");
        Game.RunFor(2);
        Assert.NotNull(ScriptedPointer.Find("Saved"));
        Game.RunFor(1);
        Assert.Null(ScriptedPointer.Find("Saved"));
    }
}
