/*
 * Checks animations baked into a texture, where a column is a vertex and a row is a frame, and the
 * animator that plays them. The first tests compare the stored crowd texture with a fresh bake and
 * look into its layout; the next bake tiny made-up meshes so that rows, sizes and colours can be
 * worked out by hand. The rest put figures in a scene, step time and read DeltaFrame, the row
 * within the current clip. An unknown clip name is reported as an error, which a test collects
 * with TakeErrors.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class BakedAnimationTests : WorldTest
{
    [Fact]
    public void TheStoredCrowdMatchesItsBodiesAndMotions()
    {
        var (fresh, table) = CrowdBake.Run();
        var stored = CrowdBake.Of(CrowdModel.Male).Texture;
        const string Advice = "Run ./workshop.sh bake.";
        Assert.True((fresh.Width, fresh.Height) == (stored.Width, stored.Height), Advice);
        Assert.All(table.Characters, entry => Assert.Equal(entry.Value.Clips, CrowdBake.Of(entry.Key).Clips));
        // One step of difference is allowed: processors round their last bit apart.
        var worst = Enumerable
            .Range(0, fresh.Pixels.Length)
            .Max(i => Math.Abs(fresh.Pixels[i] - stored.Pixels[i / 3 * 4 + i % 3]));
        // The fresh bake has three bytes to a pixel and the stored one four, so the index is
        // converted: byte 7 is green in pixel 2, which is byte 9 of the stored pixels. The fourth
        // byte is not compared.
        Assert.True(worst <= 1, Advice);
    }

    /// <summary>
    /// A figure's stand-in reads the columns after its own in the figure's rows, so that it plays the same row: in every
    /// row, its vertices lie within the box round the fine ones.
    /// </summary>
    [Fact]
    public void EachStandInPlaysFromColumnsOfItsOwnAfterItsFigure()
    {
        var models = Enum.GetValues<CrowdModel>();
        // Nor do they widen the texture.
        var widest = models.Max(model => CrowdBake.Of(model).Mesh.VertexCount);
        Assert.Equal(BitOperations.RoundUpToPowerOf2((uint)widest), (uint)CrowdBake.Of(models[0]).Texture.Width);
        foreach (var model in models)
        {
            var baked = CrowdBake.Of(model);
            // Vip is the one model allowed to have no coarse mesh; another without one fails here.
            if (baked.Mesh.Coarse is not { } coarse)
            {
                Assert.Equal(CrowdModel.Vip, model);
                continue;
            }
            var texture = baked.Texture;
            var fine = Columns(baked.Mesh.Data, texture.Width);
            var stand = Columns(coarse.Data, texture.Width);
            Assert.Equal(Enumerable.Range(fine.Length, stand.Length), stand);
            Assert.True(coarse.Data.TriangleCount < baked.Mesh.Data.TriangleCount * 0.7f, $"{model} is hardly coarser");
            foreach (var clip in baked.Clips)
            {
                for (var row = clip.FrameStart; row <= clip.FrameEnd; row++)
                {
                    var box = Bounds.Around([.. fine.Select(column => At(column, row))]);
                    foreach (var column in stand)
                    {
                        // Clamping gives the nearest point of the box, so the distance is 0 inside
                        // it and the overhang outside. Up to 0.1 is allowed.
                        var at = At(column, row);
                        Assert.True(Vector3.Distance(at, Vector3.Clamp(at, box.Min, box.Max)) < 0.1f, $"{model} {row}");
                    }
                }
            }

            Vector3 At(int column, int row)
            {
                var i = (row * texture.Width + column) * 4;
                var texel = new Vector3(texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2]) / 255;
                // Undoes the bake: a byte from 0 to 255 becomes -0.5 to 0.5 and is scaled by the
                // magnitude, so 0 stands for minus half the magnitude.
                return (texel - new Vector3(0.5f)) * baked.Magnitude;
            }
        }

        // The second UV set holds the column as a fraction of the width; rounding removes the
        // float error.
        static int[] Columns(MeshData mesh, int width) => [.. mesh.Uv2s.Select(uv => (int)MathF.Round(uv.X * width))];
    }

    /// <summary>
    /// Width follows the larger mesh, 900 up to 1024. At 60 rows a second with both ends included,
    /// the first blob takes 61 and 31 rows, so the second starts at 92 and ends at 212, and 213
    /// rows round up to 256.
    /// </summary>
    [Fact]
    public void CharactersFollowEachOtherInOneTexture()
    {
        var baked = new AnimationToTexture(Blob(500, new(-1.8f, 0, 0.9f), 1, 0.5f), Blob(900, Vector3.One, 2)).Do();
        Assert.Equal((1024, 256), (baked[0].Texture.Width, baked[0].Texture.Height));
        Assert.Equal((92, 212), (baked[1].DefaultClip!.FrameStart, baked[1].DefaultClip!.FrameEnd));
        // Twice the largest coordinate, 1.8. So -1.8 is stored as 0, 0 as 127.5 rounded to 128,
        // and 0.9 as three quarters of 255, which is 191.
        Assert.Equal(3.6f, baked[0].Magnitude, 4);
        Assert.Equal([0, 128, 191], baked[0].Texture.Pixels[..3]);
    }

    [Fact]
    public void ARowOfAnotherLengthIsLeftOutWithAnError()
    {
        var rows = new SampledMeshData();
        rows.AddFrame(new Vector3[3]);
        rows.AddFrame(new Vector3[4]);
        rows.AddFrame(new Vector3[3]);
        Assert.Equal(["Vertices length inconsistent 3 vs 4"], TakeErrors());
        // The first row sets the length: the row of 4 is dropped, and the later row of 3 is still
        // taken.
        Assert.Equal([3, 3], rows.Frames.Select(frame => frame.Length));
    }

    [Fact]
    public void ATurnClipCarriesTheCharacterRound()
    {
        var character = Blob(1, Vector3.UnitZ, 1);
        var clip = character.Clips[0].Clip;
        var turn = new TransformToTexture
        {
            dataName = "turn",
            target = character.Target,
            targetTo = new("next"),
            clipFrom = clip,
            clipTo = clip,
            duration = 0.5f,
        };
        turn.Pose();
        turn.to.Turned(0, 90, 0);
        var (rows, clips) = (new SampledMeshData(), new List<ClipData>());
        // Half a second makes 30 steps, so with rows 0 to 9 already counted the clip runs from 10
        // to 40.
        turn.Sample(rows, clips, prevOffset: 10);
        Assert.Equal((10, 40), (clips[0].FrameStart, clips[0].FrameEnd));
        // By the last row the quarter turn about the vertical axis is complete, and the vertex
        // that began on Z lies on X.
        Assert.True(Vector3.Distance(Vector3.UnitX, rows.Frames[^1][0]) < 1e-4f);
    }

    [Fact]
    public void LoopsWrapAndKeepRunningWhileOtherClipsHoldAndRestart()
    {
        var figure = Crowd.Figure(CrowdModel.Male);
        Scenes.Add(figure.Owner);
        // The first step is taken as it wakes, in that frame's time.
        Assert.Equal(60 * Frame, figure.DeltaFrame, 3);
        Step(2, 0.25f);
        figure.SetTrigger("walk");
        // Two steps of 0.25 seconds add 30 rows to the first one. Changing from the default loop
        // to walk keeps the count instead of starting at 0.
        Assert.Equal(30 + 60 * Frame, figure.DeltaFrame, 3);
        Step(1, 0.25f);
        Assert.Equal(0, figure.DeltaFrame);

        figure.SetTrigger("before_swim");
        RunFor(2);
        // A clip that does not loop stops at its last row, 48, however long it is left, and
        // triggering it again starts it from 0.
        Assert.Equal(48, figure.DeltaFrame);
        // A name without a clip is reported, and the rows are counted into the clip that goes on playing.
        figure.SetAnimation("unknown", 3);
        Assert.Equal(["Invalid clip name!!!"], TakeErrors());
        Assert.Equal(3, figure.DeltaFrame);
        figure.SetTrigger("before_swim");
        Assert.Equal(0, figure.DeltaFrame);
    }

    [Fact]
    public void ARunningLoopIsKeptUntilItsLastRowAndAJumpIsHeldToTheClip()
    {
        var figure = Crowd.Figure(CrowdModel.Male);
        Scenes.Add(figure.Owner);
        figure.SetTrigger("walk");
        Step(3);
        var (clip, rowsIn) = (figure.CurrentClipData!, figure.DeltaFrame);
        figure.SetTrigger("walk");
        Assert.Equal(rowsIn, figure.DeltaFrame);

        // The third argument is a fraction of the clip, so 1.5 is held to the last row and -1,
        // below, to the first.
        figure.Play("walk", 0, 1.5f);
        Assert.Equal(clip.FrameEnd - clip.FrameStart, figure.DeltaFrame);
        // On its last row the loop no longer counts as running, so the same trigger that was
        // ignored above now restarts it.
        figure.SetTrigger("walk");
        Assert.Equal(0, figure.DeltaFrame);
        figure.Play("walk", 0, -1);
        Assert.Equal(0, figure.DeltaFrame);

        Assert.Equal(0, figure.GetClipDuration("nope"));
        Assert.Equal(["Invalid clip name!!!"], TakeErrors());
        Assert.Same(clip, figure.CurrentClipData);
    }

    [Fact]
    public void ASequenceSkipsUnknownNamesAndWaitsOnWhicheverClipIsPlaying()
    {
        var figure = Crowd.Figure(CrowdModel.Male);
        Scenes.Add(figure.Owner);
        figure.SetTriggerSequence(["nope", "before_swim", "swim"]);
        Assert.Equal(["Invalid clip name!!!"], TakeErrors());
        Assert.True(figure.GetCurrentAnimatorStateInfoIsName("before_swim"));

        // Replaces the clip the sequence was waiting on. The sequence stays alive and goes on to
        // swim when idle2 ends, about half its length later.
        figure.Play("idle2", 0, 0.5f);
        RunFor(0.5);
        Assert.True(figure.GetCurrentAnimatorStateInfoIsName("idle2"));
        RunFor(0.2);
        Assert.True(figure.GetCurrentAnimatorStateInfoIsName("swim"));

        var rowsIn = figure.DeltaFrame;
        figure.SetTriggerSequence(["walk", "swim"]);
        // A new sequence that begins with another loop also carries the row count over.
        Assert.Equal(rowsIn, figure.DeltaFrame);
    }

    [Fact]
    public void AFigureWithoutADefaultClipSaysSoAndStandsStill()
    {
        var baked = new AnimationToTexture(Blob(4, Vector3.One, 1)).Do()[0];
        // Has a clip but none that serves as the default, so the animator wakes with nothing to
        // play. The error is prefixed with the name of its scene object.
        var data = new BakedAnimationData(
            baked.Mesh,
            baked.Texture,
            [new ClipData("idle", 1, 0, 60, 1, true, false)],
            1
        );
        var figure = new BakedAnimator { bakedData = data, meshRenderer = new MeshRenderer() };
        Scenes.Add(new SceneObject("Nobody").With(figure.meshRenderer, figure));
        Step(5);
        Assert.Equal(["NobodyInvalid clip data!!!"], TakeErrors());
        Assert.Null(figure.CurrentClipData);
    }

    [Fact]
    public void OnlyAFigureInSightIsGivenItsRowEachFrame()
    {
        Scenes.Add(new SceneObject("Camera").At(0, 0, -50).With(new Camera { OrthographicSize = 10 }));
        // At 500 units to the side the second figure is far outside the camera's view.
        var (seen, unseen) = (Figure(Vector3.Zero), Figure(new(500, 0, 0)));
        var shownAtWakeUp = Row(unseen);

        Step(10);
        // Both figures keep counting rows; the one out of sight merely does not get its row passed
        // to the renderer, which still shows the one from waking.
        Assert.Equal(unseen.DeltaFrame, seen.DeltaFrame);
        Assert.Equal(shownAtWakeUp, Row(unseen));
        Assert.True(Row(seen) > shownAtWakeUp);

        // Once in view, a single step brings it level with the other, since its count did not
        // stop.
        unseen.Owner.Position = Vector3.Zero;
        Step();
        Assert.Equal(Row(seen), Row(unseen));

        static BakedAnimator Figure(Vector3 at)
        {
            var figure = Crowd.Figure(CrowdModel.Male);
            Scenes.Add(figure.Owner.At(at));
            return figure;
        }

        static float Row(BakedAnimator figure) => figure.meshRenderer.Properties.GetFloat("_OffsetY");
    }

    /// <summary>
    /// Builds a character whose vertices all sit at one point and whose clips do nothing but last a
    /// given time, so that row counts and stored colours can be calculated from the arguments.
    /// </summary>
    static AnimData Blob(int vertices, Vector3 at, params float[] clipLengths)
    {
        var mesh = new MeshData();
        mesh.Positions.AddRange(Enumerable.Repeat(at, vertices));
        var target = new SceneObject("blob").With(new SkinnedMeshRenderer { Mesh = new Mesh(mesh) });
        return new(
            "blob",
            target,
            [.. clipLengths.Select(length => new AnimationClipData(new($"{length}", length, _ => { })))]
        );
    }
}
