/*
 * Lines up people on the bare stage for two pictures: one of every skin, manager and builder, and
 * one of a single visitor model in all its clips. Grid arranges both crowds four to a row, which
 * in the second picture gives each clip a row of its own.
 */
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>Everyone who lives on the island, and a visitor at four moments of each clip.</summary>
public sealed class PeopleShots : ShotSet
{
    public override void Take(Studio studio)
    {
        CrowdSkin[] skins = [.. Crowd.NewSkins, Crowd.VipSkin, Crowd.Cashier, Crowd.Lifeguard];
        studio.Show(
            () =>
                Grid([
                    .. skins.Select(skin => Crowd.Figure(skin).Owner),
                    .. Enumerable.Range(0, 3).Select(i => Figures.Manager(i).Owner),
                    Figures.Builder().Owner,
                ]),
            new Vector3(-5, 1, -11),
            size: 12
        );
        studio.SaveAfter(0.15, "people");

        var clips = CrowdBake.Of(CrowdModel.Female2).Clips;
        var poses = studio.Show(
            () => Grid(Enumerable.Range(0, 4 * clips.Count).Select(_ => Crowd.Figure(CrowdModel.Female2).Owner)),
            new Vector3(-7.6f, 1, -16.3f),
            size: 14
        );
        // Four figures share a clip, each a quarter further into it. Figure 6 plays clip 1 (6 / 4)
        // from 2 / 4 + 0.05 = 0.55.
        foreach (var (i, figure) in poses.GetAllInChildren<BakedAnimator>().Index())
            figure.Play(clips[i / 4].Name, 0, i % 4 / 4f + 0.05f);
        // One step lets the chosen poses reach the figures before the screen is saved.
        studio.Game.Step();
        studio.Save("people-clips");
    }

    /// <summary>Four to a row, square to the camera, each facing half towards it.</summary>
    static SceneObject Grid(IEnumerable<SceneObject> figures) =>
        new SceneObject("People")
            .Holding(figures.Select((figure, i) => figure.At(i % 4 * 3.2f - 4.8f, 0, i / 4 * -6f).Turned(0, 155, 0)))
            .Turned(0, 25, 0);
}
