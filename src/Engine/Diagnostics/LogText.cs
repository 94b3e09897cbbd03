using System.Globalization;
using System.Text;

namespace Tidemoor.Engine;

/// <summary>
/// Makes text safe to log. The log reaches a terminal, where a control character can clear the screen, retitle the
/// window or hide what follows, and a file, where a stray line break can pass for a line of its own.
/// </summary>
public static class LogText
{
    /// <summary>Enough of a quoted document or answer to tell what it was.</summary>
    public const int QuoteLimit = 2000;

    /// <summary>The longest line the log keeps: long dumps of the developer tools fit, a runaway text does not.</summary>
    public const int LineLimit = 64_000;

    /// <summary>
    /// Outside text as it may stand inside a line: every control character and line separator written as an escape,
    /// line breaks included, and anything beyond <paramref name="limit"/> characters left out with a note of how much.
    /// </summary>
    public static string Quote(string? text, int limit = QuoteLimit) => Escape(text ?? "", limit, keepLines: false);

    /// <summary>A whole line: as <see cref="Quote"/>, but its own line breaks and tabs stay.</summary>
    public static string Clean(string line) => Escape(line, LineLimit, keepLines: true);

    /// <summary>
    /// An exception as the log shows it: its type, message and stack, as the runtime writes it, but with every message
    /// escaped as outside text is, since a message may quote a file, an address or a document. The stack's lines stay.
    /// </summary>
    public static string Describe(Exception exception)
    {
        var text = new StringBuilder();
        Describe(exception, text);
        return text.ToString();
    }

    static void Describe(Exception exception, StringBuilder text)
    {
        text.Append(exception.GetType()).Append(": ").Append(Quote(exception.Message, int.MaxValue));
        if (exception.InnerException is { } inner)
        {
            text.Append(" ---> ");
            Describe(inner, text);
            text.Append("\n   --- End of inner exception stack trace ---");
        }
        if (exception.StackTrace is { } stack)
            text.Append('\n').Append(stack);
    }

    /// <summary>
    /// Appends a value to a message (see <see cref="LogMessage"/>): escaped, and never at the start of a line. A value
    /// that would follow a line break of the message is kept on that line, the break written as its escape.
    /// </summary>
    internal static void AppendValue<T>(StringBuilder message, T value, int alignment, string? format)
    {
        var text = value switch
        {
            null => "",
            Exception exception => Describe(exception),
            IFormattable formattable => Quote(formattable.ToString(format, CultureInfo.InvariantCulture), int.MaxValue),
            _ => Quote(value.ToString(), int.MaxValue),
        };
        if (message.Length > 0 && message[^1] == '\n')
        {
            message.Length--;
            message.Append("\\n");
        }
        var padding = Math.Max(0, Math.Abs(alignment) - text.Length);
        if (alignment > 0)
            message.Append(' ', padding);
        message.Append(text);
        if (alignment < 0)
            message.Append(' ', padding);
    }

    static string Escape(string text, int limit, bool keepLines)
    {
        var cut = text.Length > limit ? CutAt(text, limit) : text.Length;
        var unsafeAt = FirstUnsafe(text, cut, keepLines);
        if (unsafeAt == cut && cut == text.Length)
            return text;

        var escaped = new StringBuilder(cut + 32).Append(text, 0, unsafeAt);
        for (var i = unsafeAt; i < cut; i++)
        {
            var c = text[i];
            if (!IsUnsafe(c, keepLines))
                escaped.Append(c);
            else if (c == '\n')
                escaped.Append("\\n");
            else if (c == '\r')
                escaped.Append("\\r");
            else if (c == '\t')
                escaped.Append("\\t");
            else if (c > 0xff)
                escaped.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else
                escaped.Append("\\x").Append(((int)c).ToString("x2", CultureInfo.InvariantCulture));
        }
        if (cut < text.Length)
            escaped.Append(CultureInfo.InvariantCulture, $"… ({text.Length - cut} more characters)");
        return escaped.ToString();
    }

    static int FirstUnsafe(string text, int end, bool keepLines)
    {
        for (var i = 0; i < end; i++)
        {
            if (IsUnsafe(text[i], keepLines))
                return i;
        }
        return end;
    }

    // Besides the control characters (the next line, U+0085, among them), the line and paragraph separators: editors
    // and log tools break lines there too.
    static bool IsUnsafe(char c, bool keepLines) =>
        (char.IsControl(c) || c is '\u2028' or '\u2029') && !(keepLines && c is '\n' or '\t');

    // Never between the two halves of a character outside the basic plane.
    static int CutAt(string text, int limit) => char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
}
