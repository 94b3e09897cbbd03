/*
 * Draws one rider on a copy of a slide and reports where the rider sits. Run opens a studio
 * through Preview.Save; its callback shows the stage, has Seat put a visitor on the chosen lane,
 * moves the camera there and captures the screen. Seat works through VisualizeSlider, which sets
 * the rider's position from a lane and a fraction of the way down.
 */
using System.CommandLine;
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>Pictures a rider at one point of a slide.</summary>
public sealed class PreviewRiderCommand : AuthoringCommand
{
    const float ViewSize = 8;

    readonly Func<ParseResult, AttractionModel> stage;
    readonly Func<ParseResult, string> output;
    readonly Func<ParseResult, int> lane;
    readonly Func<ParseResult, float> at;
    readonly Func<ParseResult, bool> lieDown;

    public PreviewRiderCommand()
        : base("preview-rider", "Pictures a rider at one point of a slide.")
    {
        stage = TakesStage();
        output = Takes<string>("OUT", "The PNG file to write.");
        lane = Offers("--lane", "Which slide, from 1.", 1);
        at = OffersNumber("--at", "How far down, from 0 to 1.", 0.5f, 0, 1);
        lieDown = Offers("--lie-down", "Leaning back and without a ring, as in a tube.", false);
    }

    protected override (object Report, bool Passed) Run(ParseResult given)
    {
        // Filled in by the callback and read for the report after Save has returned.
        Vector3 place = default;
        Preview.Save(
            output(given),
            studio =>
            {
                // The stage is read inside the callback because TakesStage loads assets, which
                // requires a started game.
                var model = studio
                    .Show(() => Template.InertCopy(stage(given).Owner), size: ViewSize)
                    .Require<AttractionModel>();
                place = Seat(model, given).Position;
                var camera = Camera.Main!.Owner;
                // Adds the rider's place to the camera's own, so the camera keeps the offset it
                // had and the rider takes the middle of the view.
                camera.Position += place;
                // Lets the game run for half a second with the rider and camera in place before
                // the picture is taken.
                studio.Game.RunFor(0.5);
                return Graphics.CaptureScreen();
            }
        );
        return (
            new
            {
                place.X,
                place.Y,
                place.Z,
            },
            true
        );
    }

    CustomerView Seat(AttractionModel model, ParseResult given)
    {
        // Checked before the lane becomes an index. Lanes count from 1 and the curves from 0, so
        // lane 1 uses curve 0.
        if (lane(given) < 1 || lane(given) > model.WaterSlideCurves.Length)
            throw new WorkshopException($"This stage has lanes 1 to {model.WaterSlideCurves.Length}.");
        var rider = Template.Copy(VisitorTemplates.Visitor);
        rider.RandomGender(haveNewSkin: true);
        rider.ActiveShadow(false);
        var tool = new VisualizeSlider
        {
            model = model,
            customer = rider,
            phao = Template.Copy(model.phaoTemplates[0].Owner, rider.Owner),
            indexCurve = lane(given) - 1,
            lieDownAndNoFloat = lieDown(given),
        };
        Scenes.Add(new SceneObject("Slide preview").With(tool));
        tool.InitCustomer();
        rider.animation?.SetSlide();
        // UpdateSlide works from the current value, so the value is set first. Run reads the
        // position only after this step.
        tool.SliderValue = at(given);
        tool.UpdateSlide();
        return rider;
    }
}
