using System.Text;

namespace Tidemoor.Platform;

/// <summary>
/// Writes each message on a line of its own, with its control characters escaped, line breaks included. The command
/// line's errors quote the arguments they refuse, and an argument may hold anything: a terminal code, or a line break
/// followed by what would pass for a line of the program's own.
/// </summary>
public sealed class OneLineWriter(TextWriter inner) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => inner.Write(LogText.Quote(value.ToString(), int.MaxValue));

    public override void Write(string? value) => inner.Write(LogText.Quote(value, int.MaxValue));

    public override void WriteLine(string? value) => inner.WriteLine(LogText.Quote(value, int.MaxValue));

    public override void WriteLine() => inner.WriteLine();

    public override void Flush() => inner.Flush();
}
