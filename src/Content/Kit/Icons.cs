/*
 * Gives code a named property for each picture it uses, so that a mistyped name fails to compile
 * instead of failing at run time. Each property passes a fixed name to Sprite.Icon, and GemPack
 * builds its name from a number. Nothing is kept here: each read calls Sprite.Icon again.
 */
namespace Tidemoor.Content;

/// <summary>The pictures in assets/icons that code asks for. Tuning files name others.</summary>
public static class Icons
{
    /// <summary>
    /// The string is the property's name in lower case with hyphens between words, as in
    /// FastForward and "fast-forward". Renaming a picture means changing its string here too, which
    /// the compiler cannot check.
    /// </summary>
    public static Sprite Alert => Sprite.Icon("alert");
    public static Sprite ArrowDown => Sprite.Icon("arrow-down");
    public static Sprite ArrowUp => Sprite.Icon("arrow-up");
    public static Sprite Battery => Sprite.Icon("battery");
    public static Sprite Booth => Sprite.Icon("booth");
    public static Sprite Bubble => Sprite.Icon("bubble");
    public static Sprite Chart => Sprite.Icon("chart");
    public static Sprite Check => Sprite.Icon("check");
    public static Sprite ChevronDown => Sprite.Icon("chevron-down");
    public static Sprite Clock => Sprite.Icon("clock");
    public static Sprite Close => Sprite.Icon("close");
    public static Sprite Decor => Sprite.Icon("decor");
    public static Sprite Discount => Sprite.Icon("discount");
    public static Sprite Dolphin => Sprite.Icon("dolphin");
    public static Sprite Door => Sprite.Icon("door");
    public static Sprite FaceLove => Sprite.Icon("face-love");
    public static Sprite FastForward => Sprite.Icon("fast-forward");
    public static Sprite Gem => Sprite.Icon("gem");
    public static Sprite Gift => Sprite.Icon("gift");
    public static Sprite Globe => Sprite.Icon("globe");
    /// <summary>
    /// Stands before prices and before the income in the banner, so a new picture must stay
    /// readable at sizes as small as 17.
    /// </summary>
    public static Sprite Gold => Sprite.Icon("gold");
    public static Sprite GoldPile => Sprite.Icon("gold-pile");
    public static Sprite Hammer => Sprite.Icon("hammer");
    public static Sprite Hand => Sprite.Icon("hand");
    public static Sprite Heart => Sprite.Icon("heart");
    public static Sprite Helmet => Sprite.Icon("helmet");
    public static Sprite Hourglass => Sprite.Icon("hourglass");
    public static Sprite Info => Sprite.Icon("info");
    public static Sprite Lock => Sprite.Icon("lock");
    public static Sprite Map => Sprite.Icon("map");
    public static Sprite Pin => Sprite.Icon("pin");
    public static Sprite Plus => Sprite.Icon("plus");
    /// <summary>
    /// Rocket and Rockets are two separate pictures whose names differ by one letter, so check
    /// which one a caller means.
    /// </summary>
    public static Sprite Rocket => Sprite.Icon("rocket");
    public static Sprite Rockets => Sprite.Icon("rockets");
    public static Sprite Settings => Sprite.Icon("settings");
    public static Sprite Shield => Sprite.Icon("shield");
    public static Sprite Shop => Sprite.Icon("shop");
    public static Sprite Slide => Sprite.Icon("slide");
    public static Sprite Sound => Sprite.Icon("sound");
    public static Sprite Sparkle => Sprite.Icon("sparkle");
    public static Sprite Speed => Sprite.Icon("speed");
    /// <summary>
    /// StarRating lays a full star over a faint copy of the same picture, and the upgrade cards use
    /// it for evolutions, so a change here shows in both.
    /// </summary>
    public static Sprite Star => Sprite.Icon("star");
    public static Sprite Ticket => Sprite.Icon("ticket");
    public static Sprite TimeWarp => Sprite.Icon("time-warp");
    /// <summary>
    /// A round button first takes its element name from its sprite, so a changed string can also
    /// change the name by which that element is found, unless the caller sets one with Named.
    /// </summary>
    public static Sprite Tower => Sprite.Icon("tower");
    public static Sprite Tube => Sprite.Icon("tube");
    public static Sprite Vibration => Sprite.Icon("vibration");
    public static Sprite Video => Sprite.Icon("video");
    public static Sprite Vip => Sprite.Icon("vip");
    public static Sprite VipBoat => Sprite.Icon("vip-boat");
    public static Sprite Wheel => Sprite.Icon("wheel");
    public static Sprite Xp => Sprite.Icon("xp");

    /// <summary>From a few gems (1) to a royal chest (6).</summary>
    public static Sprite GemPack(int size) => Sprite.Icon($"gem-pack-{size}");
}
