/*
 * Puts two generators of walking builders on a construction stage. Each Gang pairs a Worker
 * template with a list of waypoints, and a waypoint may also carry work to do there: take up the
 * load, drop it or wait. Both paths begin and end at the same point by the hut.
 */
using Tidemoor.Progression.UnderContruction;
using static Tidemoor.Content.SiteProps;
using static Tidemoor.Progression.UnderContruction.WorkerView;

namespace Tidemoor.Content;

/// <summary>The builders on a site, and the ways that they walk.</summary>
static class SiteWorkers
{
    /// <summary>Two gangs leave the hut: one carries timber to the tower, the other works along the pool.</summary>
    public static SceneObject Staffed(this SceneObject stage)
    {
        // The first step takes the load away, so a builder sets out with empty hands. Only the
        // first gang has an AddObj step, at (-9.6, -13.6), and it drops the planks at (-5.5, 3.4);
        // the second walks without any.
        ElementData[] leaving = [Step(-13.3f, -12.5f, Function.RemoveObj), Step(-13.3f, -15)];
        ElementData[] returning = [Step(-12.6f, -16.6f), Step(-13.3f, -15), Step(-13.3f, -12.5f)];
        return stage.With(
            Gang(
                3.4f,
                [
                    .. leaving,
                    Step(-9.6f, -13.6f, Function.AddObj),
                    Step(-7, -13),
                    Step(-7.4f, -3),
                    Step(-5.5f, 3.4f, Function.RemoveObj),
                    .. Hammering(-5.5f, 4),
                    Step(-3.4f, 3),
                    Step(-5.8f, -3),
                    Step(-5.5f, -15.5f),
                    .. returning,
                ]
            ),
            Gang(
                5.3f,
                [
                    .. leaving,
                    Step(-9, -15.6f),
                    Step(-2.5f, -16),
                    .. Hammering(-2.5f, -14.4f),
                    Step(-4, -17),
                    .. returning,
                ]
            )
        );

        WorkerGenerate Gang(float secondsApart, ElementData[] path) =>
            new()
            {
                deltaTime = secondsApart,
                moveSpeed = 4.5f,
                rotateSpeed = 0.2f,
                space = stage,
                view = Template.Of<WorkerView>(Worker),
                elements = path,
            };

        static ElementData Step(float x, float z, Function work = Function.Nothing) => new(new(x, 0.1f, z), work);

        // Three waits in a row, each 0.15 further along Z so that no two points coincide:
        // Hammering(-5.5f, 4) waits at z = 4, 4.15 and 4.3.
        static IEnumerable<ElementData> Hammering(float x, float z) =>
            Enumerable.Range(0, 3).Select(i => Step(x, z + 0.15f * i, Function.Wait));
    }

    static SceneObject Worker()
    {
        var builder = Figures.Builder();
        // Two planks, one 0.28 above the other, at the builder's side. They are a model apart from
        // the figure because WorkerView takes them as its obj.
        var load = Models.Moving(
            "Carried planks",
            () => Plank().Row(2, new(0, 0.28f, 0)).TurnX(-8).Move(-0.95f, 1.8f, 0)
        );
        return new SceneObject("Worker")
            .With(new WorkerView { obj = load, animator = builder })
            .Holding(builder.Owner, load, BlobShadow.Build());
    }
}
