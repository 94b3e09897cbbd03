/*
 * Holds the tutorial's keys as part of the Keys class, which collects their values by reflection,
 * so a new hint needs a constant here and a text in the Tutorial category, but no registration.
 */
namespace Vorle;

public sealed partial class Keys
{
    public const string Tutorial_Welcome = "Tutorial/Welcome";
    public const string Tutorial_Ticket_booth = "Tutorial/Ticket booth";
    public const string Tutorial_Tap_to_hurry = "Tutorial/Tap to hurry";
    public const string Tutorial_Tap_to_speed_up = "Tutorial/Tap to speed up";
    public const string Tutorial_Drag_to_slide = "Tutorial/Drag to slide";
    public const string Tutorial_Every_ride_pays = "Tutorial/Every ride pays";
    /// <summary>
    /// Code and texts must agree on this exact spelling; a text stored under "harbor" would not be
    /// found.
    /// </summary>
    public const string Tutorial_Drag_to_harbour = "Tutorial/Drag to harbour";
    public const string Tutorial_Upgrade_dock = "Tutorial/Upgrade dock";
    public const string Tutorial_Well_done = "Tutorial/Well done";
    public const string Tutorial_Vip_visitor = "Tutorial/Vip visitor";
    public const string Tutorial_New_attraction = "Tutorial/New attraction";
    public const string Tutorial_Meet_the_boat = "Tutorial/Meet the boat";
    public const string Tutorial_Boat_brings_gift = "Tutorial/Boat brings gift";
}
