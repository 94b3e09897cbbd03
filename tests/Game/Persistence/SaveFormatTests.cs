/*
 * Loads a stored save file and compares its contents with the same values built in code. Each
 * entry is turned into text of its key and value, with a record spelled out field by field, so a
 * renamed class, a lost field or a changed value shows up as a difference. The comparison is in
 * sequence, so entries must also come in the same order.
 */
namespace Tidemoor.Tests;

public sealed class SaveFormatTests : WorldTest
{
    /// <summary>Fails when a record's class or field is renamed, which would cost every player that progress.</summary>
    [Fact]
    public void ASaveFromTheFirstReleaseStillLoads()
    {
        // Serves as an in-memory table of expected values and is not saved. The order of the
        // assignments matters, as it sets the order of the entries.
        var expected = new GameDataStorage(Folder.PathOf("expected"))
        {
            Level = 7,
            Gold = 1.5e20,
            CustomerSlideCount = 3,
        };
        expected["upgrade"] = new Upgradable.PersistentData { currentLevel = 2 };
        expected["manager"] = new ManagerUpgradable.Data
        {
            watchedVideoCount = 3,
            boostEndTime = 4,
            unlocked = true,
        };
        expected["booth"] = new ProcessSpeedUpgrader.Data { currentLevel = 5, evolveLevel = 1 };
        expected["boost"] = new PowerUp.Data { remaining = 6, endTime = 7 };
        expected["attraction"] = new AttractionData.PersistentData
        {
            unlocked = 1,
            active = 1,
            currentLevel = 2,
            createdUndercontruction = true,
            buildPercent = 0.5,
            videoSkipCount = 8,
            pauseGameTime = 9,
        };
        // The fixture must be in place before GameDataStorage.Instance reads data.dat.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "first-release.dat"), Folder.PathOf("data.dat"));

        Assert.Equal(Values(expected), Values(GameDataStorage.Instance));
    }

    // As text, because masks differ from run to run.
    static IEnumerable<string> Values(GameDataStorage save) =>
        save.Data.Select(entry =>
            entry.Value is AbstractPersistentData record
                ? $"{entry.Key}: {string.Join(", ", record.GetType().GetFields().Select(field => field.GetValue(record)))}"
                : $"{entry.Key}: {entry.Value}"
        );
}
