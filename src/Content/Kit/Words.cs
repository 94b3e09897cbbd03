namespace Tidemoor.Content;

/// <summary>What a label says. A string is a localization key; the kit's Plain, Filled and Bound make the other kinds.</summary>
public class Words(string name, Action<Label> feed)
{
    public static implicit operator Words(string key) =>
        new(key, label => label.Owner.Add(new Localizable { targets = [new(key, TextOf(label))] }));

    /// <summary>What the label's object is called.</summary>
    public string Name => name;

    internal virtual void Feed(Label label) => feed(label);

    protected static DataBinder.Member TextOf(Label label) => new(label, nameof(label.Text));
}
