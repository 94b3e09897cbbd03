/*
 * Checks the tools that turn the running game's picture into files: the bitmap encoder, single
 * captures, store screenshots and the frame recorder. Apart from the encoder, they need a started
 * game, and the tests read back the files written or the errors logged. Tools that change the
 * screen, the time scale or the frame rate must leave them in their normal state.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class CaptureTests : GameTest
{
    [Fact]
    public void ABitmapHasItsHeadersAndOpaqueBlueFirstPixels()
    {
        var stream = new MemoryStream();
        BitmapEncoder.WriteBitmap(stream, 2, 1, [255, 0, 0, 0, 0, 255]);

        // The encoder closes the stream it is given. ToArray still works on a closed MemoryStream.
        Assert.False(stream.CanWrite);
        // The size is 0x3E, or 62 bytes: 54 of headers and two pixels of 4 bytes. Pixels go in as
        // red, green, blue and come out as blue, green, red and an opaque alpha, so red becomes
        // 0000FFFF.
        Assert.Equal(
            "424D3E00000000000000360000002800000002000000010000000100200000000000"
                + "08000000"
                + new string('0', 32)
                + "0000FFFFFF0000FF",
            Convert.ToHexString(stream.ToArray())
        );
    }

    [Fact]
    public void ACaptureIsSavedOnceAndAFailedWriteIsNoSuccess()
    {
        Game.Start();
        // With nothing captured yet, Save fails and writes no file but still gives the path, which
        // is used again below.
        Assert.False(ScreenCapture.Save("a.png", out var path) || File.Exists(path));

        ScreenCapture.Capture();
        Assert.False(ScreenCapture.Save("no folder/a.png", out var unwritable));
        Assert.Throws<IOException>(() => SpriteCapture.Capture(Sprite.Icon("gold"), unwritable));
        Assert.Equal(2, TakeErrors().Length);

        // The failed write did not use up the capture, so this one succeeds. It does use it up,
        // and the next Save has nothing left.
        Assert.True(ScreenCapture.Save("a.png", out _));
        Assert.Equal(Screen.Height, FileUtils.FileToTexture(path)?.Height);
        Assert.False(ScreenCapture.Save("a.png", out _));
    }

    [Fact]
    public void StoreScreenshotsHaveTheirSizesAndLeaveTheGameAsItWas()
    {
        Game.BootWithGate();
        var (size, folder) = (Screen.Size, FileUtils.GetDocumentPath("shots"));
        var tool = Scenes
            .Add(new SceneObject("Tool"))
            .Add(
                new Screenshoter { path = folder, resolutions = [new("A", 90, 160, 9, 16), new("B", 120, 160, 3, 4)] }
            );
        tool.Shot();
        // The game stands still while the shots are taken, and its time scale is back at 1
        // afterwards.
        Assert.Equal(0, Time.Scale);
        Game.RunUntil(() => !tool.IsShooting);

        Assert.Equal(
            [90, 120],
            Directory.GetFiles(folder).Order().Select(file => FileUtils.FileToTexture(file)!.Width)
        );
        Assert.Equal((1, size), (Time.Scale, Screen.Size));
    }

    [Fact]
    public void ASlowFrameIsRecordedSeveralTimesUpToTheLast()
    {
        Game.BootWithGate();
        var screen = new RenderTarget(Screen.Width, Screen.Height);
        var recorder = Scenes.Add(new SceneObject("Tool")).Add(new ScreenRecorder { maxFrames = 4, frameRate = 10 });
        Game.Draw = () => recorder.OnRenderImage(screen, screen);
        // At 10 pictures a second, a frame of 0.3 seconds stands for three pictures. Three such
        // frames would give about nine, but recording stops after number 4, which makes five files
        // counted from 0.
        Game.Step(3, delta: 0.3f);
        Assert.Equal((false, 60), (recorder.Enabled, Time.TargetFrameRate));

        var folder = ScreenRecorder.Folder;
        Game.Quit();
        Assert.Equal(
            Enumerable.Range(0, 5).Select(n => $"frame{n}.bmp"),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>It is drawn with the frame, where a failure would end the game: it stops and says why instead.</summary>
    [Fact]
    public void ARecorderWhoseScreenChangesSizeStopsAndSaysWhy()
    {
        Game.BootWithGate();
        var recorder = Scenes.Add(new SceneObject("Tool")).Add(new ScreenRecorder { maxFrames = 4, frameRate = 10 });
        var smaller = new RenderTarget(Screen.Width / 2, Screen.Height / 2);
        recorder.OnRenderImage(smaller, smaller);
        Assert.False(recorder.Enabled);
        Assert.Equal("ScreenRecorder render target size has changed!", Assert.Single(TakeErrors()));
    }
}
