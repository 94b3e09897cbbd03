namespace Vorle;

/// <summary>Opens popups by type, turns the back key into closing one, and raises every step as an event.</summary>
public abstract class AbstractPopupController : Component, PopupContainer.IListener
{
    const string TemplateSuffix = "(Window)";

    public readonly Events events = new();

    public bool dismissPopupByBackey;

    /// <summary>Make every template into a window at the start, so that the first opening does not stall.</summary>
    public bool earlyPopupInstantiation = true;

    /// <summary>Windows or templates. Of two with the same type the later wins.</summary>
    public Popup[] popups = [];

    readonly Dictionary<Type, Popup> type2Popup = [];

    static AbstractPopupController() => Statics.OnReset(() => AnyController = null);

    public delegate void PopupEvent(PopupContainer container, Popup popup);

    /// <summary>The one created last.</summary>
    public static AbstractPopupController? AnyController { get; private set; }

    public PopupContainer Container => field ??= Owner.Require<PopupContainer>();

    public void Show<TPopup>(bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
        where TPopup : Popup => Show(typeof(TPopup), animated, data, dismissCurrent, pauseCurrent);

    /// <summary>If the type's window is open already, a clone of it is shown.</summary>
    public void Show(Type type, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (!type2Popup.TryGetValue(type, out var popup))
        {
            Log.Error($"No popup of type {type} found on {Owner.Name} ({GetType()})");
            return;
        }

        if (!popup.Owner.IsLive)
        {
            Log.Info($"{GetType()} instantiate {popup}");
            type2Popup[type] = popup = Instantiate(popup, TemplateSuffix);
        }
        else if (Container.Popups.Contains(popup))
        {
            popup = Instantiate(popup, "(Instance)");
            popup.IsInstance = true;
        }

        Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
    }

    /// <summary>Shows this very window, or for a template the window of its type.</summary>
    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (popup.Owner.IsLive)
            Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
        else
            Show(popup.GetType(), animated, data, dismissCurrent, pauseCurrent);
    }

    /// <summary>
    /// Dismisses every popup of the array. Windows made from its templates are not among them: to close whatever is
    /// open, dismiss the stack's popups.
    /// </summary>
    public void DismissAll(bool anim)
    {
        foreach (var popup in popups)
            popup.Dismiss(anim, Popup.DismissDuration);
    }

    void PopupContainer.IListener.OnBeginShow(PopupContainer container, Popup popup) =>
        events.onBeginShow?.Invoke(container, popup);

    void PopupContainer.IListener.OnShown(PopupContainer container, Popup popup) =>
        events.onShown?.Invoke(container, popup);

    void PopupContainer.IListener.OnPaused(PopupContainer container, Popup popup) =>
        events.onPaused?.Invoke(container, popup);

    void PopupContainer.IListener.OnResumed(PopupContainer container, Popup popup) =>
        events.onResumed?.Invoke(container, popup);

    void PopupContainer.IListener.OnResumedActive(PopupContainer container, Popup popup) =>
        events.onResumedActive?.Invoke(container, popup);

    void PopupContainer.IListener.OnBeginDismiss(PopupContainer container, Popup popup) =>
        events.onBeginDismiss?.Invoke(container, popup);

    void PopupContainer.IListener.OnDismissed(PopupContainer container, Popup popup) =>
        events.onDismissed?.Invoke(container, popup);

    protected override void OnCreated()
    {
        AnyController = this;
        Container.Listener = this;

        List<Popup> templates = [];
        foreach (var (type, popup) in Candidates())
        {
            if (earlyPopupInstantiation && !popup.Owner.IsLive)
                templates.Add(popup);
            else
                type2Popup[type] = popup;
        }
        foreach (var template in templates)
        {
            var window = Instantiate(template, TemplateSuffix);
            window.OnInstantiate();
            type2Popup[template.GetType()] = window;
        }
    }

    protected override void OnUpdate()
    {
        if (!dismissPopupByBackey || !Input.BackPressed)
            return;
        if (Container.Current is not { } current)
            OnNoPopupToDismiss();
        else if (current.dismissByBackey)
            current.Dismiss();
    }

    /// <summary>The back key was pressed with nothing open.</summary>
    protected virtual void OnNoPopupToDismiss() { }

    /// <summary>The popups that the controller's class holds in properties and fields, then those of the array.</summary>
    IEnumerable<(Type Key, Popup Popup)> Candidates()
    {
        const System.Reflection.BindingFlags flags = ReflectionUtils.All & ~System.Reflection.BindingFlags.Static;
        foreach (var property in GetType().GetProperties(flags))
        {
            if (property.PropertyType.IsAssignableTo(typeof(Popup)) && property.GetValue(this) is Popup popup)
                yield return (property.PropertyType, popup);
        }
        foreach (var member in GetType().GetFields(flags))
        {
            if (member.FieldType.IsAssignableTo(typeof(Popup)) && member.GetValue(this) is Popup popup)
                yield return (member.FieldType, popup);
        }
        foreach (var popup in popups)
            yield return (popup.GetType(), popup);
    }

    Popup Instantiate(Popup original, string suffix)
    {
        var window = Template.Copy(original, Container.Owner);
        window.Owner.Named(original.Owner.Name + suffix).Hidden();
        return window;
    }

    /// <summary>One event for each step of a popup.</summary>
    public sealed class Events
    {
        public PopupEvent? onBeginShow;
        public PopupEvent? onShown;
        public PopupEvent? onPaused;
        public PopupEvent? onResumed;
        public PopupEvent? onResumedActive;
        public PopupEvent? onBeginDismiss;
        public PopupEvent? onDismissed;
    }
}
