namespace Tidemoor.Content;

/// <summary>Words that follow a member of a data provider.</summary>
public sealed class BoundWords(IDataProvider provider, string[] path) : Words(path.LastOrDefault("Value"), _ => { })
{
    string format = "{0}";
    string? key;

    /// <summary>Shows the value through a format, such as "+{0:0.#}".</summary>
    public BoundWords Format(string valueFormat)
    {
        format = valueFormat;
        return this;
    }

    /// <summary>Shows the value in the "{0}" of a localized text.</summary>
    public BoundWords In(string textKey)
    {
        key = textKey;
        return this;
    }

    internal override void Feed(Label label)
    {
        var target = TextOf(label);
        if (key is not null)
        {
            var token = label.Owner.Add(new LocaleToken { key = key, target = target });
            target = new DataBinder.Member(token, nameof(token.Set));
        }
        var binder = Kit.Binder(provider, path, target, new DataConverter(DataConverter.Type.String, format));
        // The value may itself be a localized text, so it is read again in any case.
        label.Owner.With(binder, new LanguageWatcher(binder.Bind));
    }
}
