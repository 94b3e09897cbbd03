namespace Vorle;

/// <summary>Looks up localized texts by the keys in <see cref="Keys"/>. An unknown key has an empty text.</summary>
public static class T
{
    public static string _(string key) => Localizer.Instance.Get(key)?.data.text ?? "";

    /// <summary>The text with its placeholders filled.</summary>
    public static string _(string key, params object?[] args) => Logger.Fill(_(key), args);

    /// <summary>The English text.</summary>
    public static string _D(string key) => Localizer.Instance.Default.Get(key)?.data.text ?? "";

    /// <summary>The typed value of the English entry.</summary>
    public static object? D(string key) => Localizer.Instance.Default.Get(key)?.Value;
}
