using System.Diagnostics;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

/// <summary>Files that come from outside the game, which may be anything that a path can name.</summary>
public sealed class OutsideFileTests : GameTest
{
    readonly TempFolder scratch = new();

    /// <summary>A device would be read until memory ran out, and a pipe would keep the loading screen for ever.</summary>
    [Theory]
    [InlineData("--config", "/dev/zero")]
    [InlineData("--config", "pipe")]
    [InlineData(DataFolder.SettingsFile, "pipe")]
    [InlineData(GameDataStorage.FileName, "/dev/urandom")]
    [InlineData(DataFolder.PurchasesFile, "/dev/zero")]
    public void ADeviceOrAPipeInPlaceOfAFileIsRefusedInOneLineAndTheParkOpens(string place, string kind)
    {
        var path = place == "--config" ? scratch.PathOf("config.json") : Path.Combine(Game.DataDir, place);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == "pipe")
            Assert.Equal(0, RunToEnd("mkfifo", path));
        else
            File.CreateSymbolicLink(path, kind);
        if (place == "--config")
            Game.Adjust = options => options with { Config = path };

        Game.Boot();

        var refusal = Assert.Single(TakeErrors());
        Assert.Contains(path, refusal);
        Assert.Contains("It is not a regular file", refusal);
        Assert.True(double.IsFinite(Settings.Gold));
        if (place == "--config")
            return;
        // Kept aside, so that the next start is a plain one.
        Game.Restart();
        Assert.Empty(TakeErrors());
    }

    public override void Dispose()
    {
        base.Dispose();
        scratch.Dispose();
    }

    static int RunToEnd(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
