namespace Tidemoor.Content;

// Chainable steps that tie an element to the game's events and park-wide parameters.
public static partial class Kit
{
    /// <summary>Calls the handler on an event, while the element is shown.</summary>
    public static SceneObject On(this SceneObject self, EventType kind, Action handler) =>
        self.With(new EventListener { eventName = kind.ToString(), handler = handler });

    /// <summary>Calls the handler when the element is shown, and from then on whenever a park-wide parameter changes.</summary>
    public static SceneObject OnChangeOf(this SceneObject self, string parameter, Action handler) =>
        self.With(new ParameterListener { parameterName = parameter, onChanged = _ => handler() });

    /// <summary>Reads the element's own bindings again on an event that their provider does not announce.</summary>
    public static SceneObject RefreshedOn(this SceneObject self, EventType kind)
    {
        foreach (var binder in self.GetAll<DataBinder>())
            self.On(kind, binder.Bind);
        return self;
    }

    /// <summary>Writes a park-wide parameter into a member of any target, while the element is shown.</summary>
    public static SceneObject Following(
        this SceneObject self,
        string parameter,
        object target,
        string member,
        DataConverter.Type conversion = DataConverter.Type.None
    ) =>
        self.With(
            new ParameterBinder
            {
                parameter = new(Parameters.Name, parameter),
                target = new(target, member),
                converter = new(conversion),
            }
        );

    /// <summary>A parameter of a set in the "{0}" of a localized text.</summary>
    public static Words Gauge(string set, string parameter, string key) =>
        new(
            parameter,
            label =>
            {
                var token = label.Owner.Add(new LocaleToken { key = key, target = new(label, nameof(label.Text)) });
                var binder = set == Parameters.Name ? new ParameterBinder() : new AttractionParameterBinder();
                binder.parameter = new(set, parameter);
                binder.target = new(token, nameof(token.Set));
                binder.converter = new(DataConverter.Type.String);
                label.Owner.Add(binder);
            }
        );
}
