namespace Tidemoor.Tests;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("\u001b]0;owned\u0007\u001b[2J", @"\x1b]0;owned\x07\x1b[2J", @"\x1b]0;owned\x07\x1b[2J")]
    [InlineData("one\ntwo\r\tthree\u007f\u009b", "one\\ntwo\\r\\tthree\\x7f\\x9b", "one\ntwo\\r\tthree\\x7f\\x9b")]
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
}
