/*
 * Passes frames from the game to the disk through an unbounded queue. The constructor starts a
 * thread that takes them in order and writes each as a numbered BMP into a folder that must
 * already exist. Finish closes the queue; Join also waits until the thread has ended.
 */
using System.Threading.Channels;

namespace Vorle;

/// <summary>Writes a recording's frames on a thread of its own, so that the disk does not slow the game.</summary>
sealed class FrameWriter
{
    readonly Channel<byte[]> frameQueue = Channel.CreateUnbounded<byte[]>();
    readonly Thread encoderThread;

    public FrameWriter(string folder, int width, int height)
    {
        encoderThread = new Thread(() => Encode(folder, width, height))
        {
            IsBackground = true,
            Name = "Screen recorder",
        };
        encoderThread.Start();
    }

    /// <summary>
    /// The array is queued without a copy, so the caller must not write to it afterwards.
    /// </summary>
    public void Add(byte[] rgb) => frameQueue.Writer.TryWrite(rgb);

    /// <summary>No more frames will come; those waiting are still written.</summary>
    public void Finish() => frameQueue.Writer.TryComplete();

    public void Join()
    {
        Finish();
        encoderThread.Join();
    }

    void Encode(string folder, int width, int height)
    {
        Log.Info("SCREENRECORDER IO THREAD STARTED");
        Log.Guard(WriteAll, "Saving a recorded frame");
        // Changes nothing after a normal end. If writing stopped early, it makes Add drop later
        // frames, which would otherwise pile up unread.
        Finish();
        Log.Info("SCREENRECORDER IO THREAD FINISHED");

        void WriteAll()
        {
            foreach (var (number, frame) in frameQueue.Reader.ReadAllAsync().ToBlockingEnumerable().Index())
            {
                BitmapEncoder.WriteBitmap(
                    File.Create(Path.Combine(folder, $"frame{number}.bmp")),
                    width,
                    height,
                    frame
                );
                Log.Info($"Saved {number + 1} frames. {frameQueue.Reader.Count} frames remaining.");
            }
        }
    }
}
