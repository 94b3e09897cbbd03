/*
 * Builds the scene tree that stands on an attraction's plot before the attraction does. Of wraps
 * Site as a template, and Site joins a logo and a camera stop to two branches: Notice, with a
 * lock, a star and a level text, and Timed, with a build button and four stages. Notice and Timed
 * each return the component at the top of their branch, and Site reaches the branch through its
 * Owner. Both branches start hidden, and inside Timed the button and stages are hidden again, so a
 * stage shows only when both it and its branch are unhidden.
 */
using Tidemoor.Progression.UnderContruction;
using static Tidemoor.Content.Signage;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The construction site of each attraction, in both its presentations.</summary>
public static class SiteTemplates
{
    public const string BuildButtonName = "Build attraction";

    /// <summary>
    /// Shared by the notice and the build button, so both branches put their main object on the
    /// same spot.
    /// </summary>
    static readonly Vector3 Centerpiece = new(1.5f, 0, -3);

    public static UnderContructionView Of(AttractionDesign design) =>
        Template.Of<UnderContructionView>($"{design.Name} site", () => Site(design));

    static SceneObject Site(AttractionDesign design)
    {
        var root = new SceneObject("Site");
        var site = new UnderContructionView
        {
            cameraAnchor = root.AddChild(Island.CameraStop(Island.PlotFocus)),
            logoView = root.AddChild(Logo(design.Mascot, design.Theme).At(SiteStages.LogoOnHut)),
            oldConfig = Notice(design),
            newConfig = Timed(design),
        };
        // Most sites are never shown, as the attraction is built already, so their stages are modelled only once one is.
        return root.With(site, new PrepareMeshes())
            .Holding(site.oldConfig.Owner.Hidden(), site.newConfig.Owner.Hidden());
    }

    static SceneObject Logo(string mascot, Theme theme) =>
        Models
            .Moving(
                $"Logo of the {mascot}",
                () =>
                    Extrude(Outlines.Circle(2.2f, 20), 0.4f, 0.12f).Paint(Palette.Sun).Glossy()
                    + Extrude(Outlines.Circle(1.8f, 20), 0.5f).Paint(theme.Main.Lighter(0.75f)).Glowing(0.4f)
            )
            .FacingCamera()
            .Holding(Picture(Sprite.Icon(mascot), 3.1f).At(0, 0, -0.3f));

    /// <summary>
    /// The level text is made first because it goes to two places: into the tree, where it is
    /// drawn, and into OldConfig, which needs it as oldNotice. Add comes last as it gives back the
    /// component that the method returns. The face's height of 6.2 repeats the lift in Board, so
    /// change the two together.
    /// </summary>
    static OldConfig Notice(AttractionDesign design)
    {
        var level = new WorldText { Size = 3.4f };
        var board = Models
            .Still($"{design.Name} notice", () => Board(design.Theme))
            .At(Centerpiece)
            .Holding(
                new SceneObject("Face")
                    .At(0, 6.2f, 0)
                    .FacingCamera()
                    .Holding(
                        Picture(Icons.Lock, 4.6f).At(0, 4, -1),
                        Picture(Icons.Star, 4).At(-4.6f, 0, -1),
                        new SceneObject("Level").At(1.8f, 0, -1).With(level)
                    )
            );
        return new SceneObject("Notice")
            .Holding(SiteStages.StakedOut(design), board)
            .Add(new OldConfig { oldNotice = level });
    }

    /// <summary>
    /// Only the two plates are tilted and lifted, since those calls bind tighter than the plus; the
    /// posts stay upright, and the last turn swings it all round together. The inner plate is 0.15
    /// thicker than the yellow one, so it stands proud of its rim.
    /// </summary>
    static Shape Board(Theme theme) =>
        (
            (
                Extrude(Outlines.RoundedRectangle(15.6f, 6.4f, 1.4f), 0.7f, 0.2f).Paint(Palette.Sun)
                + Extrude(Outlines.RoundedRectangle(14.4f, 5.2f, 1), 0.85f).Paint(theme.Main)
            )
                .TurnX(20)
                .Lift(6.2f) + Cylinder(0.45f, 4, 8).Paint(Palette.Wood).Grounded().Move(5, 0, -0.7f).MirrorX()
        ).TurnY(Signs.Turn);

    static NewConfig Timed(AttractionDesign design)
    {
        var root = new SceneObject("Construction");
        var config = new NewConfig
        {
            particleCelebration = root.AddChild(ParkEffects.Fireworks().Hidden()),
            model1 = Model(SiteStages.Digging(design), SiteStages.LogoOnHut),
            model2 = Model(SiteStages.Framing(design), SiteStages.LogoOnHut),
            model3 = Model(SiteStages.Fitting(design), SiteStages.LogoOnHut),
            model4 = Model(SiteStages.Finished(design), SiteStages.LogoOnBow),
        };
        // The panels and the button both need config itself, which is why these fields are set
        // after the initializer and not in it.
        config.uiAnchor = root.AddChild("Panel anchor").Holding(SitePanels.OnSite(config));
        config.buttonBuild = SiteButton.Build(config.ClickBuild);
        // The stakes hang under the button so that they show and hide with it. Their offset of
        // -Centerpiece cancels the button's own place: (1.5, 0, -3) and (-1.5, 0, 3) add up to the
        // site's origin.
        config.buttonBuild.Owner.At(Centerpiece).AddChild(SiteStages.StakedOut(design).At(-Centerpiece));
        return root.Holding(config.buttonBuild.Owner.Hidden())
            .Holding(config.Models.Select(model => model.Owner.Hidden()))
            .Add(config);
    }

    /// <summary>
    /// Makes a stage clickable and gives it its anchors, which are its children and so move and
    /// hide with it. The click box reaches from -19 to 19 in X, 0 to 16 in Y and -18 to 24 in Z.
    /// The stage's name doubles as the model's id, so renaming a stage changes the id too.
    /// </summary>
    static UnderContructionModel Model(SceneObject stage, Vector3 logo)
    {
        var model = new UnderContructionModel
        {
            id = stage.Name,
            logoAnchor = stage.AddChild("Logo anchor").At(logo).FacingCamera(),
            // In front of the site, low in the picture where the upgrade cards would be, below the offer of double gold
            // that stands at the left of the display.
            uiAnchor = stage.AddChild("Panel anchor").At(-30.7f, 6, -63f),
        };
        return stage
            .With(
                new BoxCollider { Center = new(0, 8, 3), Size = new(38, 16, 42) },
                new ModelClicker { onMouseReleased = model.ClickUnlockUnderContruction }
            )
            .Add(model);
    }
}
