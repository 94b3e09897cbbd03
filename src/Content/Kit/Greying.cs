namespace Tidemoor.Content;

/// <summary>Takes the colour out of an element while it cannot be used.</summary>
sealed class Greying(AlphaGroup group) : Component
{
    public RippleBase? Button { get; set; }
    public bool NeedsVideo { get; set; }
    public bool Forced { get; set; }

    protected override void OnLateUpdate() =>
        group.Grey =
            Forced
            || Button is { interactable: false }
            || (NeedsVideo && Shader.Globals.GetFloat(Menu.GreyScale) > 0.5f);
}
