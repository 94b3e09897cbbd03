namespace Tidemoor.Content;

/// <summary>The layer over the park and the head-up display on which every popup opens.</summary>
public static class PopupLayer
{
    public const int SortingOrder = 100;

    static readonly Color Dim = new(0.04f, 0.22f, 0.48f, 0.45f);

    /// <summary>The builder of every popup that the game can open. Each puts its <see cref="Popup"/> on its root.</summary>
    public static Func<SceneObject>[] All =>
        [
            TowerWindow.Build,
            DecorationWindow.Build,
            DecorationWindow.News,
            BoothWindow.Build,
            HarbourDecorations.Window,
            MapWindow.Build,
            AttractionsWindow.Build,
            EvolutionWindow.Build,
            RewardWindows.LevelUp,
            RewardWindows.Offline,
            RewardWindows.Coconut,
            RewardWindows.BonusCoin,
            SettingsWindow.Build,
            QuestionWindows.DoYouLike,
            QuestionWindows.DoYouRate,
            QuestionWindows.Quit,
            BoostWindow.Build,
            WheelWindow.Build,
            ShopWindow.Build,
            VipScreens.VisitorPopup,
            VipScreens.BoatPopup,
            .. DeveloperTools.Popups,
        ];

    public static SceneObject Build() => Build(All);

    public static SceneObject Build(params Func<SceneObject>[] builders)
    {
        var controller = new PopupController
        {
            dismissPopupByBackey = true,
            popups = [.. builders.Select(Template.Of<Popup>)],
        };
        var overlay = new SuperImage { Color = Dim };
        controller.events.onBeginShow += (stack, popup) =>
        {
            // An evolution is there to be looked at, so its window neither dims nor blurs the park.
            var showsPark = popup is StationEvolvedPopup && stack.PopupCount == 1;
            overlay.Alpha = showsPark ? 0 : Dim.A;
            if (!showsPark)
                CameraBlur.Any?.OnPopupBeginShow(stack, popup);
        };
        controller.events.onBeginDismiss += (stack, popup) => CameraBlur.Any?.OnPopupBeginDismiss(stack, popup);
        return new SceneObject("Popups").With(
            new UiRect(),
            new Canvas { SortingOrder = SortingOrder },
            new AlphaGroup(),
            overlay,
            new PopupContainer(),
            controller
        );
    }
}
