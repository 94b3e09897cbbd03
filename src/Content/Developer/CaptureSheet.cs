/*
 * Takes pictures and short recordings of the game at the press of a key, and writes where each
 * went into one status label. The constructor puts the three capture components on Cameraman, an
 * object apart from the sheet, and Build makes the keys and sets the label that the commands write
 * to. Commands that need the overlay out of the picture hide the canvas: SaveScreen for a single
 * call, the two longer jobs through StepAside until they report that they have ended.
 */
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.ToolKit;

namespace Tidemoor.Content;

/// <summary>The buttons for pictures and recordings. The developer's own overlay is kept out of all of them.</summary>
sealed class CaptureSheet
{
    public const string PictureFile = "screenshot.png";

    const int RecordedSeconds = 3;

    readonly DebugCanvas canvas;
    readonly Screenshoter screenshoter = new();
    readonly ScreenRecorder recorder = new() { Enabled = false };
    readonly CaptureX cameraCapture = new();
    Label status = null!;

    public CaptureSheet(DebugCanvas canvas)
    {
        this.canvas = canvas;
        // The limit is worked out once, from the frame rate that the recorder has now: at 30
        // frames a second it is 3 * 30 - 1 = 89. Changing frameRate afterwards would leave it as
        // it was.
        recorder.maxFrames = RecordedSeconds * recorder.frameRate - 1;
        Cameraman = new SceneObject("Capture tools").With(screenshoter, recorder, cameraCapture);
    }

    /// <summary>Goes outside the overlay, since it works while that is hidden.</summary>
    public SceneObject Cameraman { get; }

    public SceneObject Build(Action closed) =>
        Sheet(
            "Capture",
            closed,
            [
                KeyRow(
                    Key("The screen", SaveScreen),
                    Key("The park alone", SavePark),
                    Key("The game's icon", SaveIcon)
                ),
                Line("A folder for each size", Switch(changed: on => screenshoter.folderWiseResolution = on)),
                KeyRow(Key($"Store screenshots in {Screenshoter.DefaultResolutions.Count} sizes", ShootForStores)),
                KeyRow(Key($"Record {RecordedSeconds} seconds", Record, Tone.Gold)),
                Note("Files go to the data folder.").As(out status),
            ]
        );

    /// <summary>
    /// Hide and Show enclose only the capture, so the overlay is back before the file is written.
    /// The path is needed for either outcome, since the message names it on failure too.
    /// </summary>
    void SaveScreen()
    {
        canvas.Hide();
        ScreenCapture.Capture();
        canvas.Show();
        status.Text = ScreenCapture.Save(PictureFile, out var path) ? "Saved " + path : "Could not save " + path;
    }

    void SavePark()
    {
        cameraCapture.CaptureScreenCamera(Globals.instance.MainCamera);
        status.Text = "Saved " + CaptureX.FilePath;
    }

    void SaveIcon()
    {
        var path = FileUtils.GetDocumentPath("icon.png");
        SpriteCapture.Capture(Icons.Dolphin, path);
        status.Text = "Saved " + path;
    }

    void ShootForStores()
    {
        screenshoter.path = FileUtils.GetDocumentPath("screenshots");
        screenshoter.Shot();
        StepAside(() => screenshoter.IsShooting, screenshoter.path);
    }

    /// <summary>
    /// Enabled must be set before StepAside, which takes it as the sign of being busy; otherwise
    /// the wait could end at once and bring the overlay into the recording.
    /// </summary>
    void Record()
    {
        recorder.Enabled = true;
        StepAside(() => recorder.Enabled, ScreenRecorder.Folder);
    }

    /// <summary>
    /// Returns at once. The canvas stays hidden until busy gives false, so a job passed here has to
    /// clear its own flag, or the overlay does not come back.
    /// </summary>
    void StepAside(Func<bool> busy, string folder)
    {
        status.Text = "Look in " + folder;
        canvas.Hide();
        Executor.Instance.WaitUntil(() => !busy(), canvas.Show);
    }
}
