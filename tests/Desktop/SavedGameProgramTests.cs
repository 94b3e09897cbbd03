using Tidemoor.Platform;
using Tidemoor.Workshop;
using static Tidemoor.Tests.VirtualDisplay;

namespace Tidemoor.Tests;

/// <summary>The program as a player starts it, on a saved game that is damaged or holds values it cannot have.</summary>
[Trait(Slow.Trait, Slow.Value)]
public sealed class SavedGameProgramTests
{
    [DisplayFact]
    public void ADamagedSaveIsOneLineOnTheTerminalAndAForgedOneStillPlays()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var save = folder.PathOf(GameDataStorage.FileName);
        new GameRun(folder.Path).Boot().Dispose();
        // The rehearsal's clock is not the real one, and the gap would count as time away.
        File.Delete(folder.PathOf(DataFolder.SettingsFile));
        var whole = File.ReadAllBytes(save);

        var damaged = whole.ToArray();
        damaged[damaged.Length / 2] ^= 4;
        File.WriteAllBytes(save, damaged);
        // No stack: the one line says which file, where it is kept and what follows.
        Assert.Equal(
            [
                $"{save} cannot be read (The checksum does not match.). It is kept as {save}.damaged, and the game starts afresh.",
            ],
            Play()
        );
        Assert.Equal(damaged, File.ReadAllBytes(save + ".damaged"));

        File.WriteAllBytes(save, whole);
        var forged = new GameDataStorage(save);
        (forged[SaveKeys.Level], forged[SaveKeys.Gold], forged[SaveKeys.Gem]) = ("x", new SecuredDouble(double.NaN), 5);
        forged.Save();
        var asForged = File.ReadAllBytes(save);
        Assert.Empty(Play());
        Assert.Equal(asForged, File.ReadAllBytes(save + ".damaged2"));
        var played = new GameDataStorage(save);
        Assert.Equal((1, true), ((int)played.Level, double.IsFinite(played.Gold)));

        string[] Play()
        {
            var log = folder.PathOf(DataFolder.LogFile);
            File.Delete(log);
            var game = display.StartGame("--data-dir", folder.Path);
            WaitUntil(
                () => game.HasExited || File.Exists(log) && File.ReadAllText(log).Contains("Finished Showing"),
                "the park"
            );
            Assert.False(game.HasExited);
            display.Terminate(game);
            var (exitCode, errors) = Finish(game);
            Assert.Equal(0, exitCode);
            return errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }
}
