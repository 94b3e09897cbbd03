/*
 * Shows a price and lets a click through only while the player's gold covers it. Init notes the
 * cap's resting height, subscribes to gold changes and draws the first look; the subscription
 * lasts until the button is disabled. In between, UpdateUI redraws when the price comes into or
 * out of reach, and pressing and releasing move the cap.
 */
namespace Tidemoor.Progression;

/// <summary>The big push button on a site that pays for its construction.</summary>
public sealed class ButtonBuildUnderContruction : ModelClicker
{
    /// <summary>The cap, which sinks by <see cref="dy"/> under the finger.</summary>
    public SceneObject upper = null!;
    public float dy;
    public MeshRenderer upperMeshRenderer = null!;
    public ButtonMatConfig upperMatConfig = null!;
    public WorldText costView = null!;

    float defaultPosYUpper;

    public bool Interactable { get; private set; }

    /// <summary>
    /// Setting it renews only the text; Interactable is compared with the new cost at the next Init
    /// or UpdateUI.
    /// </summary>
    public SecuredDouble Cost
    {
        get;
        set
        {
            field = value;
            costView.Text = value.FormattedString;
        }
    }

    public void Init()
    {
        // Must be read while the cap is up, because both the pressed and the released height are
        // reckoned from it.
        defaultPosYUpper = upper.LocalPosition.Y;
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, OnGoldChanged);
        Interactable = Settings.Gold >= Cost;
        ShowReleased();
    }

    public void UpdateUI()
    {
        // Gold that changes without crossing the cost redraws nothing, so a cap held down stays
        // down.
        if (Interactable == (Settings.Gold >= Cost))
            return;
        Interactable = !Interactable;
        ShowReleased();
    }

    public override void OnPress()
    {
        base.OnPress();
        if (Interactable)
            Show(defaultPosYUpper - dy, upperMatConfig.pressMat);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ShowReleased();
    }

    protected override void OnMouseReleased()
    {
        if (Interactable)
            base.OnMouseReleased();
    }

    protected override void OnDisabled() =>
        EventDispatcher.Instance.RemoveListener(EventType.GoldChanged, OnGoldChanged);

    void OnGoldChanged(EventType key, object? data) => UpdateUI();

    void ShowReleased() => Show(defaultPosYUpper, Interactable ? upperMatConfig.normalMat : upperMatConfig.disableMat);

    void Show(float height, Material material)
    {
        upper.LocalPosition = upper.LocalPosition with { Y = height };
        upperMeshRenderer.Material = material;
    }

    public sealed record ButtonMatConfig(Material normalMat, Material pressMat, Material disableMat);
}
