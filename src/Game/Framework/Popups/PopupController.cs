namespace Vorle;

/// <summary>The game's popups. Each one's opener is in a further part of this class, next to the popup itself.</summary>
public sealed partial class PopupController : AbstractPopupController
{
    static PopupController? instance;

    static PopupController() => Statics.OnReset(() => instance = null);

    public static PopupController Instance =>
        instance.IsAlive()
            ? instance
            : instance =
                Scenes.Find<PopupController>()
                ?? throw new InvalidOperationException("No scene holds a PopupController.");

    void Open<TPopup>(object? data = null, bool dismiss = false, bool pause = true)
        where TPopup : Popup => Show<TPopup>(animated: true, data, dismiss, pause);
}
