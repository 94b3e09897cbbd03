namespace Tidemoor.Progression;

/// <summary>Asks before the back key leaves the game.</summary>
public sealed class QuitGamePopup : Popup
{
    /// <summary>The yes button. It only shares its name with the callback of a closing application.</summary>
    public new void OnQuit()
    {
        Dismiss(animated: false);
        LifecycleHelper.OnFinishActivity();
        Utils.MoveActivityToBack();
    }
}
