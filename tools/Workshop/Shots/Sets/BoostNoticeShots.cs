namespace Tidemoor.Workshop;

/// <summary>The notice that the speed boost is already running.</summary>
public sealed class BoostNoticeShots : ShotSet
{
    public override void Take(Studio studio)
    {
        studio.NewGame().Boot();
        PowerUpManager.Instance.videoSpeed.Activate();
        PopupController.Instance.OpenNoticeActivated();
        studio.SaveAfter(2, "boost-running");
    }
}
