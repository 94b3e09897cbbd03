/*
 * Takes the camera's picture in OnRenderImage and passes the pixels through frameQueue to a thread
 * that writes the files. OnEnabled prepares buffers, counters and thread, then joins the camera's
 * effects; Record queues a picture once for each frame that has fallen due. Setting
 * terminateThreadWhenDone lets the thread empty the queue before it ends, while clearing
 * threadIsProcessing ends it after the file in hand. OnDisabled does not wait for the thread;
 * StopEncoder does.
 */
using System.Collections.Concurrent;

namespace Vorle;

/// <summary>
/// While enabled, records the main camera as numbered BMP files at a steady rate of game time. The files are written on
/// a thread of its own, so that the disk does not slow the game.
/// </summary>
public sealed class ScreenRecorder : Component, ICameraEffect
{
    /// <summary>The number of the last frame; they count from 0.</summary>
    public int maxFrames;
    public int frameRate = 30;

    Thread? encoderThread;
    RenderTarget? tempRenderTexture;
    Texture? tempTexture2D;
    double captureFrameTime;
    double lastFrameTime;
    int frameNumber;
    volatile int savingFrameNumber;
    readonly ConcurrentQueue<byte[]> frameQueue = new();
    string persistentDataPath = "";
    int screenWidth;
    int screenHeight;
    /// <summary>
    /// Both flags are set by the game's thread and polled by the writer, hence volatile.
    /// </summary>
    volatile bool threadIsProcessing;
    volatile bool terminateThreadWhenDone;

    Camera? camera;
    int usualFrameRate;

    public static string Folder => FileUtils.GetTemporaryPath("ScreenRecorder");

    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        Graphics.Blit(source, destination);
        if (tempTexture2D is null || tempRenderTexture is null)
            return;
        // frameNumber is the number the next frame would get. With maxFrames at 2, frames 0, 1 and
        // 2 are taken, and the next drawing finds 3 and ends the recording.
        if (frameNumber > maxFrames)
        {
            terminateThreadWhenDone = true;
            Enabled = false;
        }
        else if ((source.Width, source.Height) != (screenWidth, screenHeight))
        {
            // Unlike the regular end above, this gives up the frames still waiting in the queue.
            threadIsProcessing = false;
            // Logged, since an exception in the middle of drawing would end the game.
            Log.Error("ScreenRecorder render target size has changed!");
            Enabled = false;
        }
        else
            Record(source);
    }

    protected override void OnEnabled()
    {
        usualFrameRate = Time.TargetFrameRate;
        Time.TargetFrameRate = frameRate;
        camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to record.");
        persistentDataPath = Folder;
        Directory.CreateDirectory(persistentDataPath);
        Log.Info($"Capturing to: {persistentDataPath}/");
        (screenWidth, screenHeight) = (camera.PixelWidth, camera.PixelHeight);
        tempRenderTexture = new RenderTarget(screenWidth, screenHeight, hasDepth: false);
        tempTexture2D = new Texture(screenWidth, screenHeight, TextureFormat.Rgb8);
        // An earlier recording's thread may still be writing, and it shares the queue and
        // savingFrameNumber. It must end before they are reset, so enabling again can block until
        // its files are done.
        StopEncoder();
        frameQueue.Clear();
        (frameNumber, savingFrameNumber) = (0, 0);
        captureFrameTime = 1.0 / frameRate;
        lastFrameTime = Time.Seconds;
        (threadIsProcessing, terminateThreadWhenDone) = (true, false);
        // The thread gets copies, because the next OnEnabled overwrites these fields before it has
        // waited for this thread.
        var (folder, width, height) = (persistentDataPath, screenWidth, screenHeight);
        encoderThread = new Thread(() => Encode(folder, width, height))
        {
            IsBackground = true,
            Name = "Screen recorder",
        };
        encoderThread.Start();
        camera.Effects.Add(this);
    }

    protected override void OnDisabled()
    {
        Time.TargetFrameRate = usualFrameRate;
        camera?.Effects.Remove(this);
        // The frames taken so far are still written.
        terminateThreadWhenDone = true;
        tempRenderTexture?.Release();
        (tempRenderTexture, tempTexture2D) = (null, null);
    }

    // Or the last file would be cut short when the program ends.
    protected override void OnDestroyed() => StopEncoder();

    void StopEncoder()
    {
        terminateThreadWhenDone = true;
        // Blocks the caller until the queued frames are written.
        encoderThread?.Join();
        encoderThread = null;
    }

    void Record(RenderTarget source)
    {
        // Counts the frame slots passed since the last drawing. At 30 frames a second, going from
        // 1.01 s to 1.11 s moves from slot 30 to slot 33, so 3 are due; from 1.01 s to 1.02 s none
        // is. Counting slots instead of elapsed time keeps the fractions from adding up to a
        // drift.
        var due =
            (long)Math.Floor(Time.Seconds / captureFrameTime) - (long)Math.Floor(lastFrameTime / captureFrameTime);
        if (due >= 1)
        {
            Graphics.Blit(source, tempRenderTexture!);
            Graphics.ReadPixels(tempRenderTexture!, tempTexture2D!);
            // A fresh array, since the texture is overwritten by the next picture while the thread
            // may not have written this one. The repeats below can share it, as nobody changes it.
            byte[] frame = [.. tempTexture2D!.Pixels];
            for (; due > 0 && frameNumber <= maxFrames; due--)
            {
                frameQueue.Enqueue(frame);
                if (++frameNumber % frameRate == 0)
                    Log.Info($"Frame {frameNumber}");
            }
        }
        lastFrameTime = Time.Seconds;
    }

    void Encode(string folder, int width, int height)
    {
        Log.Info("SCREENRECORDER IO THREAD STARTED");
        Log.Guard(WriteAll, "Saving a recorded frame");
        Log.Info("SCREENRECORDER IO THREAD FINISHED");

        void WriteAll()
        {
            while (threadIsProcessing)
            {
                if (frameQueue.TryDequeue(out var frame))
                {
                    var file = File.Create(Path.Combine(folder, $"frame{savingFrameNumber}.bmp"));
                    // WriteBitmap closes the file, also when it fails.
                    BitmapEncoder.WriteBitmap(file, width, height, frame);
                    savingFrameNumber++;
                    Log.Info($"Saved {savingFrameNumber} frames. {frameQueue.Count} frames remaining.");
                }
                // A frame queued just before the word to stop is still written.
                else if (terminateThreadWhenDone && frameQueue.IsEmpty)
                    break;
                else
                    Thread.Sleep(1);
            }
        }
    }
}
