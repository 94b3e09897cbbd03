/*
 * Registers the game scene and assembles it from the parts that other classes build. Register
 * hands over the asset loaders, the scene's builder and the preload steps; Build then makes the
 * shared services, collects them in one Globals component and hangs their objects under a single
 * root. Globals only refers to its parts, so a part that lives in the scene must also have its
 * Owner listed among the root's children. The order of those children matters, because later ones
 * rely on earlier ones.
 */
namespace Tidemoor.Content;

/// <summary>The scene in which the game is played.</summary>
public static class ParkScene
{
    public static void Register()
    {
        // SharedTemplates is passed as a function and not called here, so registering does not
        // itself build the visitor and coin templates.
        Assets.Register(TemplateStore.Path, SharedTemplates);
        Assets.Register(VisitorSkins.Path, VisitorSkins.Load);
        BoatTemplates.Register();
        // Making a template sets its meshes building on other threads, while the loading screen plays.
        Scenes.Register(
            Launcher.GameScene,
            Build,
            [
                () => _ = ParkTemplate.Park,
                () => _ = VisitorTemplates.Visitor,
                .. AttractionTemplates.Preloads,
                CameraBlur.Rehearse,
            ]
        );
    }

    static SceneObject Build()
    {
        // Made before the rest because three places share this one layer: the tapper, the HUD and
        // the UI camera in Globals. A second call would give them separate layers.
        var uiParticles = ScreenEffects.Layer();
        // The visitor views and the ring sparkle are templates to copy from, so they are not
        // placed under the root below, unlike the parts whose Owner is listed there.
        var globals = new Globals
        {
            pooler = Part("Pool", new Pooler()),
            waterParkViewManager = Part("Park", new WaterParkViewManager { template = ParkTemplate.Park }),
            combineMeshManager = FigureBatching.Manager(),
            cameraSnap = CameraRig(),
            tapper = TapToSpeedUp(uiParticles),
            uiCamera = uiParticles.UICamera,
            shopConfig = Tuning.Shop,
            tutorialManager = TutorialScreen.Build(),
            customerView = VisitorTemplates.Visitor,
            vipCustomerView = VisitorTemplates.Vip,
            waterParticle = BoostEffects.RiderSpray(),
            boostWalkParticle = BoostEffects.WalkerSparks(),
            unlockManagerParticle = ManagerTemplates.Greeting(),
            waterDropParticle = ParkEffects.Splash(),
            phaoMoiParticle = ParkEffects.NewRingSparkle,
        };
        return new SceneObject("Game")
            .With(globals)
            .Holding(
                Part(
                    "Resources",
                    new MonoResourceProxy
                    {
                        attractionViewResources = AttractionTemplates.Table(),
                        spinItemManager = Tuning.Wheel,
                    }
                ).Owner,
                globals.pooler.Owner,
                globals.combineMeshManager.Owner,
                globals.cameraSnap.Owner,
                SunShadows.Island(),
                globals.waterParkViewManager.Owner,
                WaterParts.SpeedUpLook(),
                globals.tapper.Owner,
                globals.waterParticle.Owner,
                globals.boostWalkParticle.Owner,
                globals.unlockManagerParticle.Owner,
                BoostEffects.PoolColors(),
                globals.waterDropParticle.Owner,
                Part("Emoticons", new EmoticonManager { template = VisitorTemplates.Emoticon }).Owner,
                uiParticles.Owner,
                Decorations.Unlocker(),
                Hud.Build(uiParticles),
                PopupLayer.Build(),
                // These start last, since they need the park and its screens to be there.
                FairyFigure.Stage(),
                globals.tutorialManager.Owner,
                VipTemplates.Boat(),
                Part("Application state", new AppStateManager()).Owner
            )
            .Holding(DeveloperTools.Objects());
    }

    /// <summary>
    /// The visitor here comes from the same property as customerView in Globals, and the emoticon
    /// from the same one as the EmoticonManager's template.
    /// </summary>
    static TemplateStore SharedTemplates() =>
        new()
        {
            customer = VisitorTemplates.Visitor,
            emoticon = VisitorTemplates.Emoticon,
            coinTextFly = ParkEffects.FlyingAmount,
            coinParticle = ParkEffects.CoinBurst,
        };

    static CameraDragSnap CameraRig()
    {
        // The camera stands 160 back from the ground it looks at, so the far plane at 2.2 times
        // that, 352, leaves room for ground beyond the focus. The mask starts from all layers and
        // takes out three: the overlay, the fairy and the portraits stay out of the park's
        // picture.
        var camera = new Camera
        {
            OrthographicSize = Island.CameraSize,
            Near = 10,
            Far = 2.2f * Island.CameraDistance,
            CullingMask = ~(1 << ScreenEffects.OverlayLayer | 1 << FairyFigure.Layer | 1 << Kit.PortraitLayer),
        };
        // Wider windows show no more of the island's width than a 4:7 one: the walk-ins come on from points off the
        // picture's sides.
        var lens = new CameraExtra { maxReferenceAspect = new(4, 7) };
        // Play opens on the first plot, with the view centred on (-8, 0, 11.5): the plot's centre
        // at X = -12 plus PlotFocus. HarbourFraming receives the same lens that is on the camera,
        // so its changes take effect there.
        return Island
            .CameraStop(Island.PlotCenter(0) + Island.PlotFocus)
            .Named("Camera")
            .With(camera, lens, new HarbourFraming(lens), new WaterCamera(), new CameraBlur())
            .Add(new CameraDragSnap { cam = camera, moveFactor = 8 });
    }

    static Tapper TapToSpeedUp(UIParticles uiParticles)
    {
        // The curve rises quickly from 0 to 1 at 0.2, then eases back to 0 at 1.1.
        var tapper = Part(
            "Tap to speed up",
            new Tapper { curve = Curve.Smooth((0, 0), (0.2f, 1), (1.1f, 0)), uiParticles = uiParticles }
        );
        // Without a catalogue the tapper keeps its own default limits, and the scene can still be
        // built.
        if (AttractionManager.Instance is { } catalogue)
        {
            tapper.maxQueueSpeedTapBonus = catalogue.QueueSpeedTapBonus;
            tapper.maxWaterSlideSpeedTapBonus = catalogue.WaterSlideSpeedTapBonus;
        }
        return tapper;
    }

    /// <summary>A component on an object of its own.</summary>
    static TComponent Part<TComponent>(string name, TComponent component)
        where TComponent : Component => new SceneObject(name).Add(component);
}
