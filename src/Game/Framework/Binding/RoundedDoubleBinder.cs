namespace Vorle;

/// <summary>Writes a masked number, rounded to a whole one, into a label.</summary>
public sealed class RoundedDoubleBinder : Component
{
    public Label text = null!;
    public string format = "{0:0.#}";

    /// <summary>For writing only: it always reads 0.</summary>
    public SecuredDouble Value
    {
        get => 0;
        set => text.Text = Logger.Fill(format, value.Round());
    }
}
