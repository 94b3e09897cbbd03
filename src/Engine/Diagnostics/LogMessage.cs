using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tidemoor.Engine;

/// <summary>
/// A log message written as an interpolated string. The literal text is the writer's own and keeps its line breaks;
/// every value filled into it (an id, a name, a key, an address, a document, an exception's message) is written with
/// its control characters escaped, line breaks included, so that no value can start a line of its own. A value never
/// starts a line either: a line break of the message just before one is written as its escape, and the value stays
/// on its message's line. Numbers are written in the invariant culture, as everywhere in the log.
/// </summary>
[InterpolatedStringHandler]
public readonly struct LogMessage
{
    readonly StringBuilder text;

    public LogMessage(int literalLength, int formattedCount) =>
        text = new StringBuilder(literalLength + 16 * formattedCount);

    LogMessage(string literal) => text = new StringBuilder(literal);

    /// <summary>A message of the writer's own, with no values in it.</summary>
    public static implicit operator LogMessage(string literal) => new(literal);

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted(string? value) => LogText.AppendValue(text, value, 0, null);

    public void AppendFormatted(string? value, int alignment) => LogText.AppendValue(text, value, alignment, null);

    public void AppendFormatted(ReadOnlySpan<char> value) => LogText.AppendValue(text, value.ToString(), 0, null);

    public void AppendFormatted<T>(T value) => LogText.AppendValue(text, value, 0, null);

    public void AppendFormatted<T>(T value, string? format) => LogText.AppendValue(text, value, 0, format);

    public void AppendFormatted<T>(T value, int alignment) => LogText.AppendValue(text, value, alignment, null);

    public void AppendFormatted<T>(T value, int alignment, string? format) =>
        LogText.AppendValue(text, value, alignment, format);

    public override string ToString() => text?.ToString() ?? "";
}

/// <summary>Fills a composite format (as <see cref="string.Format(IFormatProvider, string, object[])"/>) the way a
/// <see cref="LogMessage"/> is filled: each argument escaped, none at the start of a line.</summary>
public static class LogFormat
{
    /// <remarks>A format is read also without arguments, so that its doubled braces are written single.</remarks>
    public static string Fill(string format, params object?[] args)
    {
        var text = new StringBuilder(format.Length + 16 * args.Length);
        var literal = new StringBuilder();
        for (var i = 0; i < format.Length; i++)
        {
            var c = format[i];
            if (c is '{' or '}' && i + 1 < format.Length && format[i + 1] == c)
            {
                literal.Append(c);
                i++;
                continue;
            }
            if (c == '}')
                throw new FormatException($"A lone '}}' at {i} of the log format.");
            if (c != '{')
            {
                literal.Append(c);
                continue;
            }
            var end = format.IndexOf('}', i);
            if (end < 0)
                throw new FormatException($"A '{{' at {i} of the log format is never closed.");
            text.Append(literal);
            literal.Clear();
            Hole(text, format.AsSpan(i + 1, end - i - 1), args);
            i = end;
        }
        return text.Append(literal).ToString();
    }

    static void Hole(StringBuilder text, ReadOnlySpan<char> hole, object?[] args)
    {
        var colon = hole.IndexOf(':');
        var format = colon < 0 ? null : hole[(colon + 1)..].ToString();
        var head = colon < 0 ? hole : hole[..colon];
        var comma = head.IndexOf(',');
        var alignment = comma < 0 ? 0 : int.Parse(head[(comma + 1)..].Trim(), CultureInfo.InvariantCulture);
        var index = int.Parse((comma < 0 ? head : head[..comma]).Trim(), CultureInfo.InvariantCulture);
        if (index >= args.Length)
            throw new FormatException($"The log format names argument {index} of {args.Length}.");

        LogText.AppendValue(text, args[index], alignment, format);
    }
}
