using System.Diagnostics;
using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The whole game on a data folder that something else has got at while it was away or while it ran.</summary>
public sealed class DataFolderPlayTests
{
    const string Pack = ProductIDs.GemPack1;

    /// <summary>
    /// A pipe there would hold the start or the quit for good, and a device would take a save and keep none of it, then
    /// stand in the saved file's place once it is renamed.
    /// </summary>
    [Theory]
    [InlineData(GameDataStorage.FileName + ".tmp", "a pipe")]
    [InlineData(GameDataStorage.FileName + ".tmp", "a device")]
    [InlineData(DataFolder.SettingsFile + ".tmp", "a pipe")]
    [InlineData(DataFolder.SettingsFile + ".tmp", "a device")]
    [InlineData(DataFolder.PurchasesFile + ".tmp", "a pipe")]
    [InlineData(DataFolder.PurchasesFile + ".tmp", "a device")]
    [InlineData(DataFolder.LogFile, "a pipe")]
    [InlineData(DataFolder.AnalyticsFile, "a pipe")]
    public void WhatIsNoPlainFileInThePlaceOfOneItWritesIsRefusedInOneLineAndThePlayGoesOn(string name, string kind)
    {
        var game = new GameRun();
        game.Boot();
        Settings.Gem.Value = 7;
        game.Quit();
        var obstacle = Path.Combine(game.DataDir, name);
        File.Delete(obstacle);
        if (kind == "a pipe")
            Process.Start("mkfifo", [obstacle]).WaitForExit();
        else
            File.CreateSymbolicLink(obstacle, "/dev/null");
        // The purchases are written again once those left from the last time are granted.
        File.WriteAllText(
            Path.Combine(game.DataDir, DataFolder.PurchasesFile),
            $$"""[{"id":"left","product":"{{Pack}}"}]"""
        );

        var played = new Thread(() =>
        {
            game.Boot();
            Settings.Gem.Value += 2;
            game.Quit();
        })
        {
            IsBackground = true,
        };
        played.Start();
        // A game still held is left where it is, for nothing can free it.
        Assert.True(played.Join(TimeSpan.FromSeconds(60)), $"The game was held by {kind} at {name}.");

        Assert.Contains($"{obstacle} is not a regular file.", Assert.Single(game.Errors));
        Assert.False(FileKind.IsPlainFile(obstacle));
        Assert.True(FileKind.IsPlainFile(Path.Combine(game.DataDir, GameDataStorage.FileName)));

        File.Delete(obstacle);
        game.Errors.Clear();
        game.Boot();
        // Without the save, the grant was not answered, and comes again; the gems earned since are lost.
        var saved =
            (name.StartsWith(GameDataStorage.FileName, StringComparison.Ordinal) ? 7 : 9)
            + Inventory.Instance.Find(Pack)!.GemBonus;
        Assert.Equal(saved, Settings.Gem.Value);
        game.Restart();
        Assert.Equal(saved, Settings.Gem.Value);
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    /// <summary>
    /// As a restore or a sync does: the folder is moved away and a copy put in its place, where a second copy of the
    /// game may then start. What the running game holds is not written into the copy, and it says so.
    /// </summary>
    [Fact]
    public void AFolderReplacedWhileTheGameRunsIsNotWrittenIntoUntilItsOwnIsBack()
    {
        using var game = new GameRun().Boot();
        Settings.Gem.Value = 7;
        Assert.True(LifecycleHelper.TrySaveAllData());
        var (place, moved) = (game.DataDir, game.DataDir + ".moved");
        var saved = Path.Combine(place, GameDataStorage.FileName);
        Directory.Move(place, moved);
        // As a copy that knows nothing of the lock: the runtime's own copy would respect it.
        Process.Start("cp", ["-r", moved, place]).WaitForExit();

        Settings.Gem.Value = 8;
        for (var save = 0; save < 2; save++)
            Assert.False(LifecycleHelper.TrySaveAllData());
        Assert.Contains(
            $"The data folder {place} was moved or replaced while the game ran, so nothing more is saved into it.",
            Assert.Single(game.Errors)
        );
        Assert.Equal(7, (double)new GameDataStorage(saved).Gem);
        // The copy is free for another copy of the game, which this one keeps out of its way.
        new DataFolder(place).Dispose();

        Directory.Delete(place, recursive: true);
        Directory.Move(moved, place);
        Assert.True(LifecycleHelper.TrySaveAllData());
        Assert.Equal(8, (double)new GameDataStorage(saved).Gem);
        game.Errors.Clear();
    }
}
