/*
 * Raises alerts and a toast directly through Utils over a freshly booted park, giving them 0.6 s
 * to appear.
 */
namespace Tidemoor.Workshop;

/// <summary>What the device draws over the game: its alerts and its toast.</summary>
public sealed class DialogShots : ShotSet
{
    public override void Take(Studio studio)
    {
        studio.NewGame().Boot();
        Utils.ShowSystemAlert(GlobalConfig.Instance.noAdsTitle, GlobalConfig.Instance.noAdsMessage, "OK");
        studio.SaveAfter(0.6, "alert");

        Utils.ShowSystemAlert(
            T._(Keys.General_Idle_Tidemoor),
            T._(Keys.General_Do_you_want_to_rate_it_5_stars),
            T._(Keys.General_YES),
            T._(Keys.General_No),
            T._(Keys.General_No_Thanks)
        );
        // No frame runs between the alert and this toast, so one picture holds both.
        Utils.ShowToast(T._(Keys.Shop_Booster_already_activated));
        studio.SaveAfter(0.6, "alert-choices-and-toast");
    }
}
