namespace Tidemoor.Content;

/// <summary>Takes the colour out of an element while it cannot be used.</summary>
sealed class Greying(AlphaGroup group) : Component
{
    /// <summary>The global shader value that is 1 while there is no rewarded video.</summary>
    const string NoVideo = "_GreyScale";

    public RippleBase? Button { get; set; }
    public bool NeedsVideo { get; set; }
    public bool Forced { get; set; }

    protected override void OnLateUpdate() =>
        group.Grey =
            Forced || Button is { interactable: false } || (NeedsVideo && Shader.Globals.GetFloat(NoVideo) > 0.5f);
}
