/*
 * Holds keys of the Hud category as part of the Keys class, which finds them by reflection and
 * offers their values through All and Contains.
 */
namespace Vorle;

public sealed partial class Keys
{
    public const string Hud_Celebrate = "Hud/Celebrate";
    /// <summary>
    /// A key of its own beside "Hud/Not built yet": neither falls back to the other, so each needs
    /// a text.
    /// </summary>
    public const string Hud_Not_built = "Hud/Not built";
    public const string Hud_Attractions = "Hud/Attractions";
    public const string Hud_Bonus = "Hud/Bonus";
    public const string Hud_Not_built_yet = "Hud/Not built yet";
    public const string Hud_Great = "Hud/Great";
    public const string Hud_Level = "Hud/Level";
    public const string Hud_Max = "Hud/Max";
    public const string Hud_New_attraction = "Hud/New attraction";
    public const string Hud_Sound = "Hud/Sound";
    public const string Hud_Vibration = "Hud/Vibration";
    public const string Hud_While_you_were_away = "Hud/While you were away";
    public const string Hud_0_per_second = "Hud/{0} per second";
}
