/*
 * Builds the controls a player can set: switch, slider, scrolling list, text box and drop-down.
 * Each method first makes the visible parts, then hands them to the component that moves or fills
 * them, and returns one element holding both. Chooser gives its Dropdown the OptionList method,
 * which builds the open list out of a ScrollList. Field and Knob supply the shared frame and
 * handle.
 */
namespace Tidemoor.Content;

public static partial class Kit
{
    /// <summary>A sliding switch with a <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(bool isOn = false, Action<bool>? changed = null)
    {
        // The starting state is set before the callback is attached, so building the switch does
        // not report a change. Adding a null callback does nothing.
        var toggle = new Toggle { IsOn = isOn };
        toggle.Changed += changed;
        // The green face covers the grey one behind it, and SwitchMotion gets it together with the
        // knob to show the state.
        var on = new Image { Sprite = Tone.Green.Slab(18, lip: -3, shadow: 0) };
        var knob = Knob();
        return Group("Switch", Group("On").Filling().With(on), knob)
            .Sized(76, 40)
            .With(
                new Image { Sprite = Tone.Grey.Slab(18, lip: -3, shadow: 0) },
                toggle,
                new SwitchMotion(toggle, on, knob.Rect())
            );
    }

    /// <summary>A bar with a knob and a <see cref="Slider"/>.</summary>
    public static SceneObject SliderBar(float width, float value = 0, Action<float>? changed = null)
    {
        var (bar, knob) = (ProgressBar(width, 18, Tone.Aqua), Knob());
        // The slider drives the fill image of an ordinary progress bar. Fill and handle are
        // assigned before the value, and the callback only after all three.
        var slider = new Slider
        {
            Fill = bar.Require<ProgressView>().innerImage,
            Handle = knob.Rect(),
            Value = value,
        };
        slider.Changed += changed;
        return Group("Slider", bar, knob).Sized(width, 40).With(slider);
    }

    /// <summary>A column that scrolls within a height, across the width of its own column.</summary>
    public static SceneObject ScrollList(float height, params IEnumerable<SceneObject> content)
    {
        // The column spans the top of the view and may grow taller than it; the clipper hides the
        // rest.
        var column = Column(10, content).Named("Content").Padded(new Insets(4, 6, 4, 10)).Spanning(Anchor.Top);
        var thumb = Plate(Rounded(2.5f), SoftInk).Filling();
        var view = new ScrollView { Content = column.Rect(), VerticalHandle = thumb.Require<Image>() };
        // The track is 8 shorter than the list, and its width of 5 is twice the thumb's corner
        // radius, which makes the thumb's ends round.
        var bar = Group("Bar", thumb).Tall(height - 8).Wide(5).Pinned(Anchor.Right, 9);
        return Group("List", Group("View", column).Filling().With(new Clipper(), view), bar)
            .Tall(height)
            .Stretched()
            .With(new ScrollbarFader { scrollRect = view, showOnEnable = true });
    }

    /// <summary>A box to type in, with an <see cref="InputField"/>.</summary>
    public static SceneObject TextField(float width, Words? placeholder = null)
    {
        var (text, caret) = (Text(Plain(), 18), Plate(Rounded(1), Palette.Ink).Sized(2, 22));
        var hint = Text(placeholder ?? Plain(), 18, SoftInk);
        // Typed text is shown as it stands, so markup in it is not interpreted.
        text.Require<Label>().RichText = false;
        return Field("Field", width, text, caret, hint)
            .With(
                new InputField
                {
                    Label = text.Require<Label>(),
                    Caret = caret.Require<Image>(),
                    Placeholder = hint,
                }
            );
    }

    /// <summary>A box that opens a list of choices, with a <see cref="Dropdown"/>.</summary>
    public static SceneObject Chooser(float width, params IEnumerable<string> options)
    {
        var caption = Text(Plain(), 18);
        // The list is built from the dropdown's options and value at the time BuildList is called,
        // so options added here afterwards still appear.
        var dropdown = new Dropdown { Caption = caption.Require<Label>(), BuildList = OptionList };
        dropdown.Options.AddRange(options);
        return Field("Chooser", width, caption, Spring(), Icon(Icons.ChevronDown, 22)).With(dropdown);
    }

    static SceneObject OptionList(Dropdown dropdown)
    {
        var rows = dropdown.Options.Select(
            (option, index) =>
                Row(0, Text(Plain(option), 18, index == dropdown.Value ? Palette.Video : null))
                    .Named(option)
                    .Tall(30)
                    .Stretched()
                    .Pressable(() => dropdown.Choose(index))
        );
        // A row of 30 plus the column's gap of 10 makes 40, and 6 is the padding of 16 less the
        // one gap too many. Three options give 126, an exact fit; from six on it stays at 246 and
        // scrolls.
        var list = Card(ScrollList(Math.Min(dropdown.Options.Count, 6) * 40 + 6, rows));
        // The list opens downwards unless the field's centre lies more than a sixth of the
        // screen's height below the middle. At a height of 1200 the limit is -200: a field at -100
        // opens down, one at -300 opens up.
        var opensDown = dropdown.Owner.Rect().WorldCenter.Y > -UiSpace.Size.Y / 6;
        // Anchoring to one edge of the field with the opposite pivot places the list outside the
        // field instead of over it.
        list.Spanning(opensDown ? Anchor.Bottom : Anchor.Top).Rect().Pivot = opensDown ? Anchor.Top : Anchor.Bottom;
        return list;
    }

    static SceneObject Field(string name, float width, params IEnumerable<SceneObject> content) =>
        Row(1, content)
            .Named(name)
            .Justified(Align.Start)
            .Padded(new Insets(12, 2, 10, 0))
            .Sized(width, 42)
            .Backed(Sprite.Box(FieldFace));

    /// <summary>
    /// Each call makes a new knob, since an element belongs to one control. The radius of 16 is
    /// half the width, which rounds it fully.
    /// </summary>
    static SceneObject Knob() => Plate(Tone.Cream.Slab(16, lip: 3, shadow: 3)).Named("Knob").Sized(32, 34);
}
