namespace Vorle;

/// <summary>
/// A failure of one kind of write that is met again at each try, such as a full disk, a pipe in a file's place or a
/// folder replaced: it is an error once, and its repeats are warnings, for the log alone, until a write works again.
/// A reason that another write has told already, such as the folder that both the save and the settings are in, is
/// not told twice either.
/// </summary>
public sealed class LastingFailure
{
    static readonly HashSet<string> told = [];

    string? reason;

    static LastingFailure() => Statics.OnReset(() => Clear());

    /// <param name="line">The whole line, which says what could not be written and why.</param>
    /// <param name="why">The reason alone.</param>
    public void Report(string line, string why)
    {
        lock (told)
        {
            if (why == reason || !told.Add(why))
            {
                Log.Warning(line);
                return;
            }
            reason = why;
        }
        Log.Error(line);
    }

    public void Passed()
    {
        lock (told)
        {
            if (reason is not null)
                told.Remove(reason);
            reason = null;
        }
    }

    static void Clear()
    {
        lock (told)
            told.Clear();
    }
}
