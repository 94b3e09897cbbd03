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
    public void OnlyTheLatestAlertIsAnsweredAndItsAnswerMayOpenTheNext()
    {
        Utils.ShowSystemAlert("", "", "OK", callback: _ => answers.Add(-1));
        Utils.ShowSystemAlert(
            "",
            "",
            "OK",
            callback: _ => Utils.ShowSystemAlert("", "", "Yes", "No", callback: answers.Add)
        );
        Assert.Equal(["Alert callback is not null"], TakeErrors());

        for (var i = 0; i < 2; i++)
        {
            Input.FeedBack();
            Game.Step();
            Assert.False(Input.BackPressed);
        }
        Utils.OnNativeDialogClicked(2);
        Assert.Equal([1], answers);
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
