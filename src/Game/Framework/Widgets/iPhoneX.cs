namespace Vorle;

/// <summary>Holds the covers of a screen's notch. No host has one, so it hides itself.</summary>
public sealed class iPhoneX : Component
{
    public Image? top;
    public Image? bottom;

    public void Reset() => Owner.SetActive(Device.iPhoneX);

    protected override void OnEnabled() => Reset();
}
