/*
 * Draws the stage of an attraction in black on white, seen along the sun's light, and saves it as
 * a PNG. Run leaves the window and the file to Preview.Save and gives it a callback, which shows
 * the scene from Caster and has its shadow caster draw the stage.
 */
using System.CommandLine;

namespace Tidemoor.Workshop;

/// <summary>Draws an attraction's stage as the sun sees it, to paint a shadow from.</summary>
public sealed class SilhouetteCommand : AuthoringCommand
{
    /// <summary>
    /// Used on both sides of the camera, so with 100 it takes in what lies from 100 units behind it
    /// to 100 in front.
    /// </summary>
    const float Depth = 100;

    readonly Func<ParseResult, AttractionModel> stage;
    readonly Func<ParseResult, string> output;

    public SilhouetteCommand()
        : base("silhouette", "Draws an attraction's stage as the sun sees it, to paint a shadow from.")
    {
        stage = TakesStage();
        output = Takes<string>("OUT", "The PNG file to write.");
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // The stage is read inside the callback, which Save calls once its hidden window and
        // studio exist. Save throws if the studio counted errors, so the report below is reached
        // only when there were none.
        Preview.Save(
            output(given),
            studio =>
            {
                var caster = studio.Show(Caster, ground: false).Require<ObjectShadowCaster>();
                return caster.Do(stage(given).Owner);
            }
        );
        return (new { file = output(given) }, true);
    }

    static SceneObject Caster()
    {
        var camera = new Camera
        {
            Enabled = false,
            CullingMask = 1 << ObjectShadowCaster.ObjectShadowLayer,
            Near = -Depth,
            Far = Depth,
            Background = Color.White,
            CasterMaterial = new Material("unlit") { DoubleSided = true }.With(Material.MainColor, Color.Black),
        };
        var caster = new SceneObject("Silhouettes").With(camera, new ObjectShadowCaster { cam = camera });
        caster.Forward = -Sun.Direction;
        return caster;
    }
}
