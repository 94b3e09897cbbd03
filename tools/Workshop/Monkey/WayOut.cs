/*
 * Tests whether a player can get back to a park that answers. Search asks Obstacle what is in the
 * way, lets TryToLeave act on it once, waits a moment and asks again, until nothing is left or the
 * time is up. Time is counted in the keeper's game seconds, and the keeper goes on inspecting
 * during each wait.
 */
namespace Tidemoor.Workshop;

/// <summary>A sensible player takes over from the monkey, and has to get back to a park that answers.</summary>
sealed class WayOut(GameRun game, Keeper keeper, ScriptedPointer pointer)
{
    const double Patience = 40;
    const double TutorialPatience = 300;
    const double Glance = 0.4;

    static CameraDragSnap Rig => Globals.instance.cameraSnap;
    static bool InTutorial => TutorialPlayer.Tutorial.IsLeading;

    /// <summary>Null when the way was found, and otherwise what stood in it.</summary>
    public string? Search(bool finishTutorial)
    {
        var limit = keeper.Seconds + (finishTutorial ? TutorialPatience : Patience);
        for (; Obstacle(finishTutorial) is { } obstacle; keeper.Wait(Glance))
        {
            // Checked only after Obstacle has found something, so a way that opens just past the
            // limit still counts as found.
            if (keeper.Seconds > limit)
                return obstacle;
            if (game.InPark)
                TryToLeave();
        }
        return null;
    }

    static bool IsAtWrongStage(AttractionData attraction)
    {
        var tubes = attraction.waterSlideCapacityUpgrader;
        // The stage must equal the number of thresholds reached: with thresholds of 10, 25 and 50,
        // level 30 demands stage 2.
        return attraction.CurrentLevel != tubes.EvolveLevels.Count(level => level <= tubes.CurrentLevel);
    }

    /// <summary>
    /// The first match is the one reported, so the order matters: the later checks presume an open
    /// park.
    /// </summary>
    string? Obstacle(bool finishTutorial)
    {
        if (!game.InPark)
            return "The park does not open.";
        if (Scenes.Find<BackKeyCatcher>() is { } screen)
            return $"{screen.Owner.Path} cannot be left.";
        if (Player.Window is { } window)
            return $"{window.GetType().Name} cannot be left.";
        if (Scenes.Find<Popup>() is { } stray)
            return $"{stray.GetType().Name} stays on the screen after it has closed.";
        if (Mediation.IsAdShowing)
            return "A video does not end.";
        if (Time.Scale != 1)
            return "Time stays frozen.";
        // A leading tutorial that need not be finished ends the search as a success, and the
        // checks below are skipped.
        if (InTutorial)
            return finishTutorial ? "The tutorial cannot be finished." : null;
        if (Rig.LockSnap)
            return "The camera stays locked.";
        if (Rig.Moving || Vector3.Distance(Rig.Owner.Position, Rig.CurrentAnchor!.CameraAnchor.Position) > 1)
            return "The camera does not come to rest on a stop.";
        if (!Rig.CurrentAnchor.Owner.ActiveInHierarchy)
            return "The camera rests on a stop that is gone.";
        if (Rig.CurrentAnchor.UiInterface is { } place && place != AttractionManager.Instance.ActiveUpgradeModel)
            return "The cards belong to another stop than the one in view.";
        if (Array.Find(AttractionManager.Instance.attractions, IsAtWrongStage) is { } attraction)
            return $"{attraction} is not at the stage that was paid for.";
        var settings = Player.Display.Find("Settings", includeInactive: true)!;
        return ScriptedPointer.CanReach(settings)
            ? null
            : $"The display does not answer: {ScriptedPointer.ObstacleTo(settings)}.";
    }

    /// <summary>
    /// Makes one attempt per call. Obstacles without a branch here, such as a video or a moving
    /// camera, are simply waited out.
    /// </summary>
    void TryToLeave()
    {
        if (Scenes.Find<BackKeyCatcher>() is not null)
            pointer.Back();
        else if (Player.Window is { } window)
        {
            // Falls back to the back key when the window has no plain answer or the answer cannot
            // be tapped.
            if (AnswerWindows.PlainAnswerTo(window) is not { } answer || !pointer.TryTap(answer))
                pointer.Back();
        }
        else if (InTutorial)
            new TutorialPlayer(game) { Frame = keeper.Frame }.FollowHand();
    }
}
