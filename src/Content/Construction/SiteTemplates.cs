using Tidemoor.Content.Attractions;
using Tidemoor.Progression.UnderContruction;
using static Tidemoor.Content.Signage;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The construction site of each attraction, in both its presentations.</summary>
public static class SiteTemplates
{
    public const string BuildButtonName = "Build attraction";

    static readonly Vector3 Centrepiece = new(1.5f, 0, -3);

    public static UnderContructionView Of(string attraction, string mascot) =>
        Template.Of<UnderContructionView>(
            $"{attraction} site",
            () => Site(AttractionDesign.All.Single(design => design.Name == attraction), mascot)
        );

    static SceneObject Site(AttractionDesign design, string mascot)
    {
        var root = new SceneObject("Site");
        var site = new UnderContructionView
        {
            cameraAnchor = root.AddChild(Island.CameraStop(Island.PlotFocus)),
            logoView = root.AddChild(Logo(mascot, design.Theme).At(SiteStages.LogoOnHut)),
            oldConfig = Notice(design),
            newConfig = Timed(design),
        };
        return root.With(site).Holding(site.oldConfig.Owner.Hidden(), site.newConfig.Owner.Hidden());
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

    static OldConfig Notice(AttractionDesign design)
    {
        var level = new WorldText { Size = 3.4f };
        var board = Models
            .Still($"{design.Name} notice", () => Board(design.Theme))
            .At(Centrepiece)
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
        config.uiAnchor = root.AddChild("Panel anchor").Holding(SitePanels.OnSite(config));
        config.buttonBuild = BuildButton(config.ClickBuild);
        config.buttonBuild.Owner.AddChild(SiteStages.StakedOut(design).At(-Centrepiece));
        return root.Holding(config.buttonBuild.Owner.Hidden())
            .Holding(config.Models.Select(model => model.Owner.Hidden()))
            .Add(config);
    }

    static UnderContructionModel Model(SceneObject stage, Vector3 logo)
    {
        var model = new UnderContructionModel
        {
            id = stage.Name,
            logoAnchor = stage.AddChild("Logo anchor").At(logo).FacingCamera(),
            uiAnchor = stage.AddChild("Panel anchor").At(-24.8f, 6, -50.3f),
        };
        return stage
            .With(
                new BoxCollider { Center = new(0, 8, 3), Size = new(38, 16, 42) },
                new ModelClicker { onMouseReleased = model.ClickUnlockUnderContruction }
            )
            .Add(model);
    }

    static ButtonBuildUnderContruction BuildButton(Action build)
    {
        var cost = new WorldText { Size = 2.2f, Align = Align.End };
        var coin = Picture(Icons.Gold, 2.3f);

        var cap = Models
            .Moving("Build button cap", Cap)
            .At(0, 4.4f, 0)
            .Holding(
                new SceneObject("Face")
                    .At(0, 1.3f, -0.6f)
                    .FacingCamera()
                    .Holding(
                        Lettering(Keys.Attraction_Build, 2.7f, onTop: true).At(0, 1.5f, 0),
                        new SceneObject("Cost")
                            .At(0, -1.3f, 0)
                            .With(new CostContainer { bonusText = cost, icon = coin.Require<SpriteRenderer>() })
                            .Holding(new SceneObject("Amount").At(-3.7f, 0, 0).With(cost), coin.At(-2.25f, 0, 0))
                    )
            );
        return Models
            .Still("Build button", Plinth)
            .Named(BuildButtonName)
            .At(Centrepiece)
            .Holding(cap)
            .With(new BoxCollider { Center = new(0, 4, 0), Size = new(14, 8, 14) })
            .Add(
                new ButtonBuildUnderContruction
                {
                    onMouseReleased = build,
                    upper = cap,
                    dy = 0.8f,
                    upperMeshRenderer = cap.Require<MeshRenderer>(),
                    upperMatConfig = new(Tinted(Palette.Buy), Tinted(Palette.Buy.Shade(0.2f)), Tinted(Palette.Stone)),
                    costView = cost,
                }
            );
    }

    static Shape Plinth() =>
        (
            Lathe(24, new(7.6f, -5), new(7.6f, -0.5f)).Paint(SiteProps.Rubber)
            + Lathe(24, new(7.6f, -1.4f), new(7.9f, -1.2f), new(7.9f, 0), new(7.4f, 0.4f), new(5, 0.4f))
                .Wedges(24, Palette.Sun, SiteProps.Rubber)
        )
            .Leaning()
            .Lift(3.6f);

    static Shape Cap() =>
        Lathe(24, new(6, -1.5f), new(6, 0.4f), new(5.6f, 1.1f), new(4.6f, 1.5f), new(0, 1.8f))
            .Glossy(0.5f)
            .Glowing(0.2f)
            .Leaning();

    /// <summary>Lowers the side nearest the camera, so that the top is seen more squarely.</summary>
    static Shape Leaning(this Shape shape) => shape.Deform(p => p with { Y = p.Y + 0.3f * p.Z }).TurnY(Signs.Turn);

    static Material Tinted(Color color) =>
        Material.Shared($"lit {color.ToHex()}", () => Material.Lit.Copy().With(Material.MainColor, color));

    static SceneObject FacingCamera(this SceneObject self) =>
        self.Turned(Island.CameraAngles.X, Island.CameraAngles.Y, 0);
}
