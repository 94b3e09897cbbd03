/*
 * Identifies the player by the advertising id or, where that is empty, by a generated id kept in
 * the settings store. Current settles this at its first use and holds it until the statics are
 * reset. The segment is computed from the id alone, so the same id falls into the same segment in
 * every run.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vorle;

/// <summary>The player's identity, and the segment that it sorts them into.</summary>
public sealed class User(string id)
{
    public const int SegmentCount = Global.UserSegmentCount;

    const string FallbackIdKey = "__FallbackUserID__";

    static User? current;

    static User() => Statics.OnReset(() => current = null);

    /// <summary>
    /// Indexed by Segment, so reordering the names renames existing players' segments.
    /// </summary>
    public static IReadOnlyList<string> SegmentNames { get; } = ["Crown", "Stars", "Easy", "Very Hard"];

    public static User Current => current ??= Identify();

    public string ID => id;

    // Not string.GetHashCode, which differs from one run to the next.
    public int Segment => SHA256.HashData(Encoding.UTF8.GetBytes(ID))[0] % SegmentCount;

    public string SegmentName => SegmentNames[Segment];

    public Dictionary<string, object> Properties => new() { ["segment"] = SegmentName };

    static User Identify()
    {
        var user = new User(string.IsNullOrEmpty(Utils.Idfa) ? FallbackId() : Utils.Idfa);
        Log.Info($"Current User: {user.ID}, Segment = {user.Segment}");
        return user;
    }

    static string FallbackId()
    {
        // Generated only once, because a new id could move the player to another segment.
        if (!Prefs.HasKey(FallbackIdKey))
            Prefs.SetString(FallbackIdKey, Guid.NewGuid().ToString());
        return Prefs.GetString(FallbackIdKey);
    }
}
