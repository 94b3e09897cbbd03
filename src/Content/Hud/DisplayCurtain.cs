namespace Tidemoor.Content;

/// <summary>Fades the head-up display away for as long as its object is shown.</summary>
sealed class DisplayCurtain : Component
{
    const float FadeSeconds = 0.2f;

    protected override void OnEnabled() => FadeTo(0);

    protected override void OnDisabled() => FadeTo(1);

    static void FadeTo(float goal)
    {
        if (Menu.Any?.Owner.Find(Hud.DisplayName)?.Get<AlphaGroup>() is not { } display)
            return;
        Tween.KillAll(display.Owner);
        display.FadeTo(goal, FadeSeconds).InRealTime();
    }
}
