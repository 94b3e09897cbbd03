using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The real game in the layout without a tutorial, played through its screens.</summary>
public abstract class ScreenTest : GameTest
{
    protected static AttractionData First => AttractionManager.Instance.attractions[0];

    protected static Popup? TopPopup => PopupController.Instance.Container.Current;

    protected void Boot()
    {
        Game.BootWithGate();
        Settle();
    }

    /// <summary>Stops the park from earning, so that every change of gold is the test's own.</summary>
    protected static void Freeze() => Time.Scale = 0;

    protected void Settle() => Game.RunFor(0.7);

    protected void Tap(string name)
    {
        Pointer.Tap(name);
        Settle();
    }

    protected void Back()
    {
        Pointer.Back();
        Settle();
    }

    protected static bool CanTap(string name) =>
        ScriptedPointer.Find(name) is { } found && ScriptedPointer.CanReach(found);
}
