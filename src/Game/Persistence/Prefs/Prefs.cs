namespace Vorle;

/// <summary>Small stored settings by key. A key that is absent or holds another type reads as the fallback.</summary>
public static class Prefs
{
    static ISettingsStore Store => Host.Get<ISettingsStore>();

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key) is float value ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Flushes the settings to disk.</summary>
    public static void Save() => Store.Flush();
}
