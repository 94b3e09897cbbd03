namespace Tidemoor.Content;

// Chainable steps. Each returns the object that it was called on.
public static partial class Kit
{
    /// <summary>Hands the object, or its first component of a kind at any depth, to a field.</summary>
    public static SceneObject As<TPart>(this SceneObject self, out TPart part)
        where TPart : class?
    {
        part = self is TPart whole
            ? whole
            : self.GetAllInChildren<Component>(includeInactive: true).OfType<TPart>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{self.Path} has no {typeof(TPart).Name}.");
        return self;
    }

    /// <summary>Hands over the image that fills a <see cref="ProgressBar"/>.</summary>
    public static SceneObject FillAs(this SceneObject self, out Image fill)
    {
        fill = self.Part<ProgressView>().innerImage;
        return self;
    }

    /// <summary>Hands over the picture on a <see cref="Tile"/> or a round button.</summary>
    public static SceneObject IconAs(this SceneObject self, out Image icon)
    {
        icon = (self.Find("Icon") ?? self.Find("Prize") ?? self).Require<Image>();
        return self;
    }

    public static SceneObject Padded(this SceneObject self, Insets padding)
    {
        self.Require<Layout>().Padding = padding;
        return self;
    }

    public static SceneObject Spaced(this SceneObject self, float spacing)
    {
        self.Require<Layout>().Spacing = spacing;
        return self;
    }

    /// <summary>Where a row or column puts its children across its direction, or a label its lines.</summary>
    public static SceneObject Aligned(this SceneObject self, Align align)
    {
        self.Get<StackLayout>()?.Align = align;
        self.Get<Label>()?.Align = align;
        return self;
    }

    /// <summary>Where a row or column puts its children along its direction.</summary>
    public static SceneObject Justified(this SceneObject self, Align align)
    {
        self.Require<StackLayout>().Justify = align;
        return self;
    }

    public static SceneObject Tinted(this SceneObject self, Color color)
    {
        self.Part<Graphic>().Color = color;
        return self;
    }

    /// <summary>Gives it a background, which presses do not pass through.</summary>
    public static SceneObject Backed(this SceneObject self, Sprite sprite)
    {
        var image = self.Get<Image>() ?? self.Add(new Image());
        (image.Sprite, image.BlocksPointer) = (sprite, true);
        return self;
    }

    /// <summary>Makes any element a button that squashes under the finger.</summary>
    public static SceneObject Pressable(this SceneObject self, RippleBase button)
    {
        self.Add(button.Squashing());
        self.Greying().Button = button;
        return self;
    }

    /// <inheritdoc cref="Pressable(SceneObject, RippleBase)"/>
    public static SceneObject Pressable(this SceneObject self, Action action) => self.Pressable(Calling(action));

    /// <summary>For a button that should keep its colours while it is dead, unlike a <c>Pressable</c> one.</summary>
    public static RippleBase Squashing(this RippleBase button)
    {
        button.activeScale = PressedScale;
        return button;
    }

    public static SceneObject GreyWithoutVideo(this SceneObject self)
    {
        self.Greying().NeedsVideo = true;
        return self;
    }

    public static SceneObject Pulsing(this SceneObject self, float amount = 0.05f, float seconds = 1.1f) =>
        self.With(new Pulse(amount, seconds));

    public static SceneObject Bobbing(this SceneObject self, float height = 5, float seconds = 2.2f) =>
        self.With(new Bob(height, seconds));

    /// <summary>Springs up from nothing whenever it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject self, float delay = 0) => self.With(new PopIn(delay));

    static TPart Part<TPart>(this SceneObject self)
        where TPart : class
    {
        self.As(out TPart part);
        return part;
    }

    static Greying Greying(this SceneObject self) =>
        self.Get<Greying>() ?? self.Add(new Greying(self.Get<AlphaGroup>() ?? self.Add(new AlphaGroup())));
}
