/*
 * Compares a long-lived sign with a newly spawned twin after each of a list of changes. The
 * changes run in order on the same sign and are not undone, so later rounds see earlier settings
 * too. Painted turns a batch into text, which makes two paintings comparable by value.
 */
namespace Tidemoor.Tests;

/// <summary>Signs in the park keep the batch they were last painted into until something they show changes.</summary>
public sealed class WorldTextTests : WorldTest
{
    [Fact]
    public void AKeptSignIsPaintedAsANewOneWouldBeAfterAnyChangeOfWhatItShows()
    {
        var camera = Spawn(new Camera { OrthographicSize = 10 });
        camera.Owner.At(0, 0, -50);
        var sign = Spawn(new WorldText { Text = "Queue 12" });
        (string What, Action Change)[] changes =
        [
            ("nothing", () => { }),
            ("text", () => sign.Text = "Queue 13"),
            ("colour", () => sign.Color = Color.Hex(0xffcc00)),
            ("size", () => sign.Size = 2.5f),
            ("outline", () => sign.Outline = 0.3f),
            ("outline colour", () => sign.OutlineColor = Color.Hex(0x802020)),
            ("alignment", () => sign.Align = Align.Start),
            ("zoom", () => camera.OrthographicSize = 40),
            ("scale", () => sign.Owner.LocalScale = new Vector3(3)),
            ("screen", () => Screen.Resize(1080, 1920)),
        ];

        foreach (var (what, change) in changes)
        {
            // Taken as strings before the change, so that this record stands even if the sign
            // paints into the same batch again.
            var before = Painted(sign.Build());
            change();
            var kept = Painted(sign.Build());

            // The twin copies what the sign shows now and has nothing kept, so it gives the
            // painting to expect.
            var fresh = Spawn(
                new WorldText
                {
                    Text = sign.Text,
                    Color = sign.Color,
                    Size = sign.Size,
                    Outline = sign.Outline,
                    OutlineColor = sign.OutlineColor,
                    Align = sign.Align,
                }
            );
            fresh.Owner.LocalScale = sign.Owner.LocalScale;
            Assert.True(kept.SequenceEqual(Painted(fresh.Build())), $"after a change of {what}");
            // Only the "nothing" round may leave the painting as it was. A change that altered
            // nothing visible would prove nothing about the kept batch, so it fails here.
            Assert.Equal(what == "nothing", kept.SequenceEqual(before));
            fresh.Owner.SetActive(false);
        }
    }

    static string[] Painted(QuadBatch batch) =>
        [
            .. batch.Runs.ToArray().Select(run => $"{run.Texture?.Name} {run.Material?.Name} {run.IndexCount}"),
            .. batch.Vertices.ToArray().Select(vertex => vertex.ToString()),
        ];
}
