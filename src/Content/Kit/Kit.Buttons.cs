namespace Tidemoor.Content;

// A button takes either an action, which it calls without a sound, or a button component of the game's own.
public static partial class Kit
{
    const float PressedScale = 0.93f;

    /// <summary>A button for an action that plays no sound itself.</summary>
    public static RippleButton WithSound(Action action) => new RippleButtonWithSound { onClick = action };

    /// <summary>A raised button round a row of content. It is grey while its component is not interactable.</summary>
    public static SceneObject PushButton(Tone tone, RippleBase button, params IEnumerable<SceneObject> content)
    {
        var element = Row(8, content)
            .Named("Button")
            .Padded(new Insets(16, 4, 16, 10))
            .AtLeast(190, 64)
            .Backed(tone.Slab(18, lip: 6));
        if (button is RVKButton swapping)
            (swapping.image, swapping.enableSprite, swapping.disableSprite) = (
                element.Require<Image>(),
                tone.Slab(18, lip: 6),
                Tone.Grey.Slab(18, lip: 6)
            );
        return element.Pressable(button);
    }

    public static SceneObject PushButton(Tone tone, Action action, params IEnumerable<SceneObject> content) =>
        PushButton(tone, Calling(action), content).Named(NameOf(action));

    public static SceneObject PushButton(Tone tone, Words words, Action action) =>
        PushButton(tone, action, Caption(words, 26)).Named(words.Name);

    public static SceneObject BuyButton(RippleBase button, params IEnumerable<SceneObject> content) =>
        PushButton(Tone.Green, button, content);

    public static SceneObject BuyButton(Action action, params IEnumerable<SceneObject> content) =>
        PushButton(Tone.Green, action, content);

    public static SceneObject BuyButton(Words words, Action action) => PushButton(Tone.Green, words, action);

    /// <summary>A blue button led by the video icon, grey while there is no video to watch.</summary>
    public static SceneObject VideoButton(RippleBase button, params IEnumerable<SceneObject> content) =>
        PushButton(Tone.Blue, button, [Icon(Icons.Video, 44), .. content])
            .Named("Video")
            .AtLeast(240, 72)
            .GreyWithoutVideo();

    /// <inheritdoc cref="VideoButton(RippleBase, IEnumerable{SceneObject})"/>
    public static SceneObject VideoButton(Action action, params IEnumerable<SceneObject> content) =>
        VideoButton(Calling(action), content);

    /// <summary>The modest way out, beneath a brighter button.</summary>
    public static SceneObject QuietButton(Words words, Action action) =>
        Row(0, Text(words, 19, SoftInk))
            .Named(words.Name)
            .Padded(new Insets(22, 0, 22, 3))
            .AtLeast(150, 44)
            .Backed(Sprite.Box(CardFace with { Radius = 16, Lip = 3, Shadow = 0 }))
            .Pressable(Calling(action));

    public static SceneObject CloseButton(Action action) =>
        Disc(Icons.Close, 52, Tone.Coral, iconShare: 0.58f).Named("Close").Pressable(Calling(action));

    /// <summary>A round button for the sides of the screen; hang a <see cref="Badge"/> or a <see cref="Footnote"/> on it.</summary>
    public static SceneObject RoundButton(Sprite icon, RippleBase button, float size = 64, Tone? tone = null) =>
        Disc(icon, size, tone ?? Tone.Blue, iconShare: 0.8f).Pressable(button);

    /// <inheritdoc cref="RoundButton(Sprite, RippleBase, float, Tone)"/>
    public static SceneObject RoundButton(Sprite icon, Action action, float size = 64, Tone? tone = null) =>
        RoundButton(icon, Calling(action), size, tone);

    /// <summary>A name or a timer on the lower edge of a round button.</summary>
    public static SceneObject Footnote(Words words) =>
        Pill(21, Text(words, 14, Color.White)).Tinted(Palette.Ink).AtMost(92).CenteredOn(Anchor.Bottom, 0, -2);

    static SceneObject Disc(Sprite icon, float size, Tone tone, float iconShare)
    {
        const float lip = 4;
        return Group(icon.Name, Icon(icon, size * iconShare).Named("Icon").At(0, lip / 2, 0))
            .Sized(size, size + lip)
            .Backed(tone.Slab(size / 2, lip, outline: 2.5f));
    }

    static RippleButton Calling(Action action) => new() { onClick = action };

    /// <summary>The name of the method behind a button, by which tests and tools can tap it.</summary>
    static string NameOf(Action action) => action.Method.Name.StartsWith('<') ? "Button" : action.Method.Name;
}
