using System.Globalization;
using System.Text;

namespace Vorle;

/// <summary>Small helpers used across the framework.</summary>
public static class Extensions
{
    // Unlike the Executor's, these callbacks end when their component's object is deactivated.

    public static void WaitForNextFrame(this Component host, Action? action) => host.WaitForFrames(1, action);

    public static void WaitForEndOfFrame(this Component host, Action? action) =>
        host.StartRoutine(Routines.After(Wait.EndOfFrame, action));

    public static void WaitForFrames(this Component host, int frames, Action? action) =>
        host.StartRoutine(Routines.AfterFrames(frames, action));

    public static void Delay(this Component host, float delay, Action? action, bool realtime = false) =>
        host.StartRoutine(Routines.After(Routines.Seconds(delay, realtime), action));

    public static string ToSerializeString(this Vector2 v) => Join(v.X, v.Y);

    public static string ToSerializeString(this Vector3 v) => Join(v.X, v.Y, v.Z);

    public static string ToSerializeString(this Vector4 v) => Join(v.X, v.Y, v.Z, v.W);

    public static Vector2 ToVector2(this string text) => new(Split(text, 2));

    public static Vector3 ToVector3(this string text) => new(Split(text, 3));

    public static Vector4 ToVector4(this string text) => new(Split(text, 4));

    /// <summary>The number in a text, or 0 when there is none.</summary>
    public static float ToFloat(this string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static bool IsNumericType(this Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>The mean direction of some contact normals; zero when they cancel out.</summary>
    public static Vector3 AverageNormal(this IEnumerable<Vector3> normals)
    {
        var sum = normals.Aggregate(Vector3.Zero, Vector3.Add);
        return sum.LengthSquared() > float.Epsilon ? Vector3.Normalize(sum) : sum;
    }

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>The body of a finished request as UTF-8 text, or null when it has none.</summary>
    public static string? GetResponseBody(this HttpResponseMessage response)
    {
        using var reader = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
        return reader.ReadToEnd() is { Length: > 0 } body ? body : null;
    }

    static string Join(params float[] parts) =>
        string.Join('|', parts.Select(part => part.ToString("R", CultureInfo.InvariantCulture)));

    static float[] Split(string text, int count)
    {
        var parts = text.Split('|');
        return parts.Length < count ? new float[count] : Array.ConvertAll(parts[..count], ToFloat);
    }
}
