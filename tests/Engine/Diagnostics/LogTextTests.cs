/*
 * Checks how log text is escaped and cut, by LogText on plain strings and by the log on messages
 * with values filled in. The program's own text may break lines, while control characters and
 * breaks in a value become escapes, so that the value cannot look like a new log entry. To see
 * what is written, the tests subscribe to Log.Written, log one message and unsubscribe.
 */
namespace Tidemoor.Tests;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("\u001b]0;owned\u0007\u001b[2J", @"\x1b]0;owned\x07\x1b[2J", @"\x1b]0;owned\x07\x1b[2J")]
    [InlineData("one\ntwo\r\tthree\u007f\u009b", "one\\ntwo\\r\\tthree\\x7f\\x9b", "one\ntwo\\r\tthree\\x7f\\x9b")]
    // Breaks that editors and log tools split lines at, though they are not control characters.
    [InlineData("a\u2028b\u2029c\u0085d", @"a\u2028b\u2029c\x85d", @"a\u2028b\u2029c\x85d")]
    [InlineData("Dauphin, 海豚 🐬", "Dauphin, 海豚 🐬", "Dauphin, 海豚 🐬")]
    public void ControlCharactersAreWrittenAsEscapesAndOnlyALineKeepsItsBreaks(string text, string quoted, string line)
    {
        Assert.Equal(quoted, LogText.Quote(text));
        Assert.Equal(line, LogText.Clean(text));
    }

    [Fact]
    public void ALongTextIsCutWithANoteOfWhatWasLeftOut()
    {
        Assert.Equal("abc… (4 more characters)", LogText.Quote("abcdefg", limit: 3));
        // The dolphin takes two UTF-16 units and a cut at 3 would split it, so the cut falls back
        // to 2 and leaves out 5 - 2 = 3.
        Assert.Equal("ab… (3 more characters)", LogText.Quote("ab🐬c", limit: 3));
        Assert.Equal("", LogText.Quote(null));

        var line = new string('x', LogText.LineLimit + 10);
        Assert.EndsWith("x… (10 more characters)", LogText.Clean(line));
    }

    [Fact]
    public void EveryLogLineIsCleaned()
    {
        List<string> heard = [];
        void Hear(LogLevel level, string line) => heard.Add(line);
        Log.Written += Hear;
        Log.Info("bad\u001b[2Jline");
        Log.Written -= Hear;
        Assert.Contains(@"bad\x1b[2Jline", heard);
    }

    const string Forged = "p\n2026-12-30T14:00:00 Info    FORGED\r\u001b[2J\u2028FORGED";

    const string Escaped = @"p\n2026-12-30T14:00:00 Info    FORGED\r\x1b[2J\u2028FORGED";

    [Fact]
    public void AValueFilledIntoAMessageIsEscapedAndNeverStartsALine()
    {
        // Thrown below so that it has a stack trace, which puts more lines under the first.
        var failure = new InvalidOperationException("bad\nfile", new FormatException(Forged));
        try
        {
            throw failure;
        }
        catch (InvalidOperationException) { }

        Assert.Equal($"Panel {Escaped} removed", Written($"Panel {Forged} removed"));
        Assert.Equal("two\nlines of our own", Written($"two\nlines {"of"} our own"));
        // Even a break in the message's own text is escaped when a value follows it directly,
        // since the value would otherwise start a line.
        Assert.Equal($"json \\n{Escaped}", Written($"json \n{Forged}"));
        Assert.Equal("[  1.5|x  ] 1.25", Written($"[{1.5, 5}|{"x", -3}] {1.25:0.##}"));
        Assert.Equal(Written($"{failure}"), LogFormat.Fill("{0}", failure));
        var lines = Written($"It failed: {failure}").Split('\n');
        Assert.Equal(
            @"It failed: System.InvalidOperationException: bad\nfile ---> System.FormatException: " + Escaped,
            lines[0]
        );
        // The trace keeps its line breaks, and the indent tells its lines from new entries.
        Assert.All(lines[1..], line => Assert.StartsWith("   ", line));

        Assert.Equal($"[Panel] {Escaped} joined", LogFormat.Fill("[Panel] {0} joined", Forged));
        // Doubled braces become single ones even when there are no arguments.
        Assert.Equal("{0} stays", LogFormat.Fill("{{0}} stays"));
        Assert.Throws<FormatException>(() => LogFormat.Fill("{0} stays"));
        Assert.Equal(
            "{braces} 1.5 |x  |\\n" + Escaped,
            LogFormat.Fill("{{braces}} {0,3:0.0} |{1,-3}|\n{2}", 1.5, "x", Forged)
        );
        Assert.Throws<FormatException>(() => LogFormat.Fill("{1}", "one"));
    }

    static string Written(LogMessage message)
    {
        List<string> heard = [];
        void Hear(LogLevel level, string line) => heard.Add(line);
        Log.Written += Hear;
        Log.Warning(message);
        Log.Written -= Hear;
        // One message gives one event, however many lines it holds.
        return Assert.Single(heard);
    }
}
