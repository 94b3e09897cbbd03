/*
 * Runs the park frame by frame and records, through one StillSceneryWatch, whether each frame
 * would reuse the kept picture or remake it. One test lets the park settle, makes a single change
 * and expects a remake that ends in reuse. The other looks into the settled picture and checks
 * which draw items it holds. Both go through Frames, which steps the game before it asks the
 * watch, and the watch keeps its state from call to call.
 */
using Tidemoor.Desktop;
using Tidemoor.Workshop;
using static Tidemoor.Desktop.StillScenery.Plan;

namespace Tidemoor.Tests;

/// <summary>The park as the window draws it, as far as the choice between the kept picture of its scenery and a new one.</summary>
public sealed class StillSceneryTests : ParkTest
{
    // Made once the park is up, since the park brings the camera.
    StillSceneryWatch Watch => field ??= new(Camera);
    int width = Screen.DefaultWidth;

    static Camera Camera => Camera.Main!;

    public static TheoryData<string> Changes =>
        ["upgrade", "evolution", "construction", "camera move", "resize", "setting"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ThePictureIsMadeAgainAfterEachChangeAndThenKept(string change)
    {
        // Moving the camera is itself a change, so it comes before the settling frames and cannot
        // pass for the effect of the upgrade.
        if (change == "upgrade")
            Globals.instance.cameraSnap.SnapTo(BusiestPark.Stops.First());
        if (change == "construction")
            Game.VisitSite(AttractionManager.Instance.attractions[1].LevelUnlock);
        // Only after a reused picture can a later remake be put down to the change.
        Assert.Equal(Reuse, Frames(90)[^1]);

        switch (change)
        {
            case "upgrade":
                HarbourSetup.EvolveBooth(0, 1);
                break;
            case "evolution":
                First.Evolve(1);
                break;
            case "construction":
                var next = AttractionManager.Instance.attractions[1];
                AttractionManager.Instance.Activate(next);
                Park.ShowAttraction(next, 1, fillCustomer: false);
                break;
            case "camera move":
                Camera.Owner.Position += new Vector3(0.5f, 0, 0);
                break;
            case "resize":
                // Frames reads this field, so the next frames are planned for the wider window.
                width += 60;
                break;
            case "setting":
                QualitySettings.Shadows = ShadowQuality.Sharp;
                break;
        }

        var plans = Frames(150);
        Assert.Contains(Remake, plans);
        Assert.Equal(Reuse, plans[^1]);
    }

    [Fact]
    public void WhatSwaysOrIsBlownStaysOutOfThePictureAndTheRestGoesIn()
    {
        First.Evolve(4);
        Frames(90);
        // Copied because a lambda cannot capture a span. The indexes into it are the ones that
        // Still.Holds takes.
        var items = Watch.Items.ToArray();
        // Without a swaying item in the list, the last check would prove nothing.
        Assert.Contains(items, item => item.Renderer.Owner.Get<Sway>() is not null);
        var held = Enumerable.Range(0, items.Length).Where(i => Watch.Still.Holds(i) is not null).ToArray();
        Assert.NotEmpty(held);
        foreach (var i in held)
            Assert.IsType<MeshRenderer>(items[i].Renderer, exactMatch: true);
        Assert.Contains(held, i => Watch.Still.Holds(i) == MeshPart.Rigid);
        Assert.DoesNotContain(held, i => items[i].Renderer.Owner.Get<Sway>() is not null);
    }

    List<StillScenery.Plan> Frames(int count)
    {
        List<StillScenery.Plan> plans = [];
        for (var i = 0; i < count; i++)
        {
            Game.Step();
            plans.Add(Watch.Next(width, skippedRows: 100));
        }
        return plans;
    }
}
