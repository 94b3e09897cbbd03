/*
 * Gathers log lines in a short queue and shows them in a label. Hear runs on whichever thread
 * writes the log, so it touches only the queue and the flag, and OnUpdate does the work on the
 * label. Lines are heard only while the component is enabled.
 */
using System.Collections.Concurrent;

namespace Vorle;

/// <summary>Shows the newest log lines, for the tools that report there.</summary>
public sealed class LogTail : Component
{
    const int MostEntries = 12;
    const int LongestEntry = 4000;

    public Label text = null!;
    public ScrollView view = null!;

    readonly ConcurrentQueue<string> entries = [];
    volatile bool changed;

    protected override void OnEnabled() => Log.Written += Hear;

    protected override void OnDisabled() => Log.Written -= Hear;

    protected override void OnUpdate()
    {
        if (!changed)
            return;
        // Cleared before the queue is read, so a line that arrives meanwhile raises the flag again
        // and shows at the next update.
        changed = false;
        text.Text = string.Join('\n', entries);
        Owner.Rect().RebuildLayout();
        view.VerticalPosition = 0;
    }

    // On any thread.
    void Hear(LogLevel level, string line)
    {
        // Cut before the colour tags go on, so the closing tag survives.
        if (line.Length > LongestEntry)
            line = line[..LongestEntry] + "...";
        entries.Enqueue(level == LogLevel.Error ? $"<color=red>{line}</color>" : line);
        if (entries.Count > MostEntries)
            entries.TryDequeue(out _);
        changed = true;
    }
}
