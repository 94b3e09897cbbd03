namespace Tidemoor.Content;

/// <summary>Glides after the launcher's progress, with a ring rolling at its tip.</summary>
sealed class LoadingBar(Launcher launcher, Image fill, UiRect ring) : Component
{
    const float Eagerness = 10;
    const float DegreesInAll = 900;

    protected override void OnUpdate()
    {
        fill.FillAmount = Maths.Lerp(fill.FillAmount, launcher.Progress, Eagerness * Time.RealDelta);
        ring.AnchorMin = ring.AnchorMax = new Vector2(fill.FillAmount, 0.5f);
        ring.Owner.Turned(0, 0, -DegreesInAll * fill.FillAmount);
    }
}
