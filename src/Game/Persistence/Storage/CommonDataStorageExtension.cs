using System.Globalization;
using Holder = Vorle.DictionaryDataStorage<string, object>;

namespace Vorle;

/// <summary>Typed reads and writes on a holder. The default serves an absent key only: a failed conversion throws.</summary>
public static class CommonDataStorageExtension
{
    public static T Get<T>(this Holder storage, string key, T defaultValue) =>
        storage.ContainsKey(key) ? To(storage[key], defaultValue) : defaultValue;

    /// <summary>
    /// Plain values convert among themselves, text and numbers in the device's current number format, both ways;
    /// anything else must already have the type asked for. The default is not a way out of a failed conversion: it
    /// goes only to the integer read of an enumeration.
    /// </summary>
    public static T To<T>(object? input, T defaultValue)
    {
        if (input is T same)
            return same;
        if (typeof(T).IsEnum)
            return (T)Enum.ToObject(typeof(T), To(input, Convert.ToInt32(defaultValue, CultureInfo.InvariantCulture)));
        return (T)Convert.ChangeType(input, typeof(T), CultureInfo.CurrentCulture)!;
    }

    /// <summary>
    /// One line for each entry, with the value's own text, for the log: a file's keys and texts may hold line breaks
    /// of their own.
    /// </summary>
    public static string DetailDescription(this Holder storage) =>
        string.Join(
            '\n',
            storage.Data.Select(entry =>
                $"{LogText.Quote(entry.Key)}  =>  ({entry.Value?.GetType().FullName}) {LogText.Quote(entry.Value?.ToString())}"
            )
        );

    public static string? GetString(this Holder storage, string key, string? defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetString(this Holder storage, string key, string? value) => storage[key] = value;

    public static int GetInt(this Holder storage, string key, int defaultValue) => storage.Get(key, defaultValue);

    public static void SetInt(this Holder storage, string key, int value) => storage[key] = value;

    public static long GetLong(this Holder storage, string key, long defaultValue) => storage.Get(key, defaultValue);

    public static void SetLong(this Holder storage, string key, long value) => storage[key] = value;

    public static float GetFloat(this Holder storage, string key, float defaultValue) => storage.Get(key, defaultValue);

    public static void SetFloat(this Holder storage, string key, float value) => storage[key] = value;

    public static double GetDouble(this Holder storage, string key, double defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetDouble(this Holder storage, string key, double value) => storage[key] = value;

    public static bool GetBool(this Holder storage, string key, bool defaultValue) => storage.Get(key, defaultValue);

    public static void SetBool(this Holder storage, string key, bool value) => storage[key] = value;

    public static SecuredInt GetSecuredInt(this Holder storage, string key, SecuredInt defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredInt(this Holder storage, string key, SecuredInt value) => storage[key] = value;

    public static SecuredLong GetSecuredLong(this Holder storage, string key, SecuredLong defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredLong(this Holder storage, string key, SecuredLong value) => storage[key] = value;

    public static SecuredFloat GetSecuredFloat(this Holder storage, string key, SecuredFloat defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredFloat(this Holder storage, string key, SecuredFloat value) => storage[key] = value;

    public static SecuredDouble GetSecuredDouble(this Holder storage, string key, SecuredDouble defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredDouble(this Holder storage, string key, SecuredDouble value) => storage[key] = value;

    public static Color GetColor(this Holder storage, string key, Color defaultValue) => storage.Get(key, defaultValue);

    public static void SetColor(this Holder storage, string key, Color value) => storage[key] = value;

    public static Vector2 GetVector2(this Holder storage, string key, Vector2 defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetVector2(this Holder storage, string key, Vector2 value) => storage[key] = value;

    public static Vector3 GetVector3(this Holder storage, string key, Vector3 defaultValue) =>
        storage.Get(key, defaultValue);

    public static void SetVector3(this Holder storage, string key, Vector3 value) => storage[key] = value;
}
