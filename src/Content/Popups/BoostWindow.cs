/*
 * Builds a popup with a rocket, a line of text and a clock, whose label starts without a text of
 * its own and is handed to popup.timeView for the popup to fill in.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The small window that says the speed boost is already running.</summary>
public static class BoostWindow
{
    public static SceneObject Build() =>
        Popup<PopupBoostActivated>(
            Keys.Shop_Activated,
            popup =>
                [
                    Showcase(Icons.Rocket, 110),
                    Paragraph(Keys.Shop_Booster_already_activated),
                    Well(Row(10, Icon(Icons.Clock, 36), Text(Plain(), 30).As(out popup.timeView))),
                ],
            ribbon: Tone.Aqua,
            width: 400
        );
}
