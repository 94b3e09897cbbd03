namespace Tidemoor.Engine.UI;

/// <summary>One line of text that the player can type at the end of. Enter, or a press elsewhere, submits it.</summary>
public sealed class InputField : Component, IPointerClickHandler
{
    public Label Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>Blinks while the field is being edited.</summary>
    public Graphic? Caret;

    static InputField() => Statics.OnReset(() => Focused = null);

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public static InputField? Focused { get; private set; }

    public string Text
    {
        get;
        set => Changes.Set(ref field, value, Changed);
    } = "";

    public void OnPointerClick(PointerEvent pointer) => Focused = this;

    public void Submit()
    {
        Focused = null;
        Submitted?.Invoke(Text);
    }

    protected override void OnUpdate()
    {
        foreach (var character in Input.TypedText)
        {
            if (Focused != this)
                break;
            if (character == '\n')
                Submit();
            else if (character == '\b')
                Text = Text[..Math.Max(0, Text.Length - (Text is [.., var last] && char.IsLowSurrogate(last) ? 2 : 1))];
            else if (!char.IsControl(character))
                Text += character;
        }
        Label.Text = Text;
        Placeholder?.SetActive(Text == "" && Focused != this);
        Caret?.Enabled = Focused == this && Time.RealSeconds % 1 < 0.6;
    }

    protected override void OnDisabled()
    {
        if (Focused == this)
            Focused = null;
    }
}
