namespace Tidemoor.Platform;

/// <summary>Lets a stand-in answer on a later frame, as a real service would, whatever scene is open by then.</summary>
static class Later
{
    public static void Run(Action answer, float realSeconds = 0) =>
        Tween.Run(realSeconds, _ => { }).InRealTime().OnComplete(answer);
}
