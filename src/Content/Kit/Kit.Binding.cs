namespace Tidemoor.Content;

// Chainable steps that tie an element to a member of a data provider, named by a path.
public static partial class Kit
{
    public static SceneObject ShownWhen(this SceneObject self, IDataProvider provider, params string[] path) =>
        self.Binding(provider, path, self, nameof(self.SetActive), DataConverter.Type.Bool);

    public static SceneObject HiddenWhen(this SceneObject self, IDataProvider provider, params string[] path) =>
        self.Binding(provider, path, self, nameof(self.SetActive), DataConverter.Type.NotBool);

    /// <summary>A button that is grey and dead unless the member holds.</summary>
    public static SceneObject EnabledWhen(this SceneObject self, IDataProvider provider, params string[] path) =>
        self.Binding(provider, path, self.Part<RippleBase>(), nameof(RippleBase.interactable), DataConverter.Type.Bool);

    /// <summary>Anything that is grey, though still alive, unless the member holds.</summary>
    public static SceneObject GreyUnless(this SceneObject self, IDataProvider provider, params string[] path) =>
        self.Binding(provider, path, self.Greying(), nameof(Content.Greying.Forced), DataConverter.Type.NotBool);

    /// <summary>A <see cref="ProgressBar"/> or a <see cref="Dial"/> that follows a share from 0 to 1.</summary>
    public static SceneObject FilledBy(this SceneObject self, IDataProvider provider, params string[] path) =>
        self.Binding(
            provider,
            path,
            self.Get<ProgressView>()?.innerImage ?? self.Part<Image>(),
            nameof(Image.FillAmount),
            DataConverter.Type.Float
        );

    /// <summary>An icon, tile, showcase or round button whose picture is the member's sprite.</summary>
    public static SceneObject Picturing(this SceneObject self, IDataProvider provider, params string[] path) =>
        self.IconAs(out var icon).Binding(provider, path, icon, nameof(icon.Sprite));

    /// <summary>Writes the provider's member into a member of any target.</summary>
    public static SceneObject Binding(
        this SceneObject self,
        IDataProvider provider,
        string[] path,
        object target,
        string member,
        DataConverter.Type conversion = DataConverter.Type.None
    ) => self.With(Binder(provider, path, new DataBinder.Member(target, member), new DataConverter(conversion)));

    internal static DataBinder Binder(
        IDataProvider provider,
        string[] path,
        DataBinder.Member target,
        DataConverter converter
    ) =>
        new()
        {
            provider = provider,
            bindOnEnable = true,
            targets = [new(path, target, converter)],
        };
}
