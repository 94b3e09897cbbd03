/*
 * Checks how a data folder is claimed and how its settings and log files stand up to damage, using
 * real files in the test's own folder. Failures are provoked by putting something unexpected at a
 * path the code is about to use, such as a plain file where a folder is needed or a folder at the
 * temporary name. Trouble in claiming the folder surfaces as a DataFolderException, whereas
 * trouble with settings is logged as an error line that the test takes.
 */
using System.Text.RegularExpressions;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class DataFolderTests : WorldTest
{
    string SettingsPath => Folder.PathOf(DataFolder.SettingsFile);

    [Fact]
    public void OnlyOneCopyOfTheGameHoldsAFolderEvenWithItsLockFileDeleted()
    {
        using (new DataFolder(Folder.Path))
        {
            // Asked before and after the deletion, so the claim is shown not to rest on the lock
            // file's name still being there.
            AssertInUse();
            File.Delete(Folder.PathOf("game.lock"));
            AssertInUse();
        }

        // Throws, and so fails the test, unless the first holder let go of the folder when
        // disposed.
        new DataFolder(Folder.Path).Dispose();

        void AssertInUse() =>
            Assert.Contains(
                "already running",
                Assert.Throws<DataFolderException>(() => new DataFolder(Folder.Path)).Message
            );
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNamed()
    {
        File.WriteAllText(Folder.PathOf("file"), "");
        // No folder can be made beneath a plain file, so creating this one must fail.
        var path = Folder.PathOf("file/data");

        Assert.Contains(
            $"{path} cannot be written to",
            Assert.Throws<DataFolderException>(() => new DataFolder(path)).Message
        );
        // As given on the command line, where it may hold anything: it is said on one line.
        var message = Assert.Throws<DataFolderException>(() => new DataFolder(path + "\nFORGED\u001b[2J")).Message;
        Assert.Contains(@"file/data\nFORGED\x1b[2J cannot be written to", message);
        Assert.DoesNotContain(message, char.IsControl);
    }

    /// <summary>Opening a pipe would hold the start for ever, where nothing can be saved and a signal is not yet heard.</summary>
    [Fact]
    public void ALockFileThatIsAPipeIsNamed()
    {
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Folder.PathOf("game.lock")]))
            mkfifo.WaitForExit();

        Assert.EndsWith(
            "(game.lock is not a regular file.)",
            Assert.Throws<DataFolderException>(() => new DataFolder(Folder.Path)).Message
        );
    }

    [Fact]
    public void SettingsKeepTheirTypesAndAFailedFlushIsTriedAgain()
    {
        // The first three would look alike if their types were lost, and NaN has no JSON number
        // form.
        object[] values = ["1", 1, 1f, float.NaN];
        var store = new FileSettingsStore(SettingsPath);
        for (var i = 0; i < values.Length; i++)
            store.Set($"{i}", values[i]);

        // A folder at the temporary name makes the flush fail. Nothing is set before the second
        // flush, so the store must still count its values as unsaved.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");
        store.Flush();
        Assert.Contains("could not be saved", Assert.Single(TakeErrors()));
        obstacle.Delete();
        store.Flush();

        var loaded = new FileSettingsStore(SettingsPath);
        Assert.Equal(values, values.Select((_, i) => loaded.Find($"{i}")));
    }

    /// <summary>
    /// The last two are valid JSON, so parsing without an error is not enough to accept a file.
    /// </summary>
    [Theory]
    [InlineData("""{"strings": {"a": "1"}, "integ""")]
    [InlineData("""{"strings": {"a": "1"}, "integers": null, "floats": {}}""")]
    [InlineData("null")]
    public void DamagedSettingsAreSetAside(string content)
    {
        File.WriteAllText(SettingsPath, content);

        Assert.Null(new FileSettingsStore(SettingsPath).Find("a"));
        Assert.Matches(
            $@"^{Regex.Escape(SettingsPath)} cannot be read \(.+\)\. It is kept as {Regex.Escape(SettingsPath)}\.damaged, and the settings start afresh\.$",
            Assert.Single(TakeErrors())
        );
        Assert.Equal(content, File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void ALogKeepsItsLatestLinesWithinItsLimit()
    {
        for (var run = 0; run < 2; run++)
        {
            using var log = new RollingFile(Folder.PathOf("log"), maxBytes: 100);
            for (var i = 0; i < 50; i++)
                log.WriteLine($"line {run}.{i}");
        }

        // Each run writes about 490 bytes against a limit of 100. Old and current files together
        // may hold up to twice the limit, but no less than one limit's worth.
        Assert.InRange(Directory.GetFiles(Folder.Path).Sum(file => new FileInfo(file).Length), 100, 200);
        Assert.Equal("line 1.49", File.ReadLines(Folder.PathOf("log")).Last());
    }
}
