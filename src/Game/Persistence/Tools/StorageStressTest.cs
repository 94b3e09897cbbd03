/*
 * Measures how long each storage format takes to write the park's records, with one independent
 * run per format, so all three can go at once. A button starts or stops its run; Begin hands
 * KeepSaving the storage and two callbacks, one publishing the count and average, the other
 * clearing the routine field. OnStart creates the storages, and until then a start does nothing.
 */
using System.Diagnostics;

namespace Vorle;

/// <summary>
/// Times the saving of the park's real records in each of the three formats, once a frame, into the temporary folder.
/// Times are averages in ticks of 100 nanoseconds.
/// </summary>
public sealed class StorageStressTest : DataProvider
{
    IPersistentDataStorage? binaryStorage;
    IPersistentDataStorage? jsonStorage;
    IPersistentDataStorage? bsonStorage;
    /// <summary>
    /// A non-null routine field is what counts as running: the button text, the click handlers and
    /// the guard in Begin all depend on it.
    /// </summary>
    Routine? binarySavingRoutine;
    Routine? jsonSavingRoutine;
    Routine? bsonSavingRoutine;

    public int BinaryCount { get; set; }
    public double BinaryTime { get; set; }
    public bool BinaryRunning => binarySavingRoutine is not null;
    public string BinaryButtonText => ButtonText(BinaryRunning);

    public int JsonCount { get; set; }
    public double JsonTime { get; set; }
    public bool JsonRunning => jsonSavingRoutine is not null;
    public string JsonButtonText => ButtonText(JsonRunning);

    public int BsonCount { get; set; }
    public double BsonTime { get; set; }
    public bool BsonRunning => bsonSavingRoutine is not null;
    public string BsonButtonText => ButtonText(BsonRunning);

    public void BinaryButtonClicked()
    {
        if (BinaryRunning)
            StopBinarySaving();
        else
            StartBinarySaving();
    }

    public void StartBinarySaving() =>
        binarySavingRoutine = Begin(
            binarySavingRoutine,
            binaryStorage,
            (count, time) => (BinaryCount, BinaryTime) = (count, time),
            () => binarySavingRoutine = null
        );

    /// <summary>
    /// The field is not cleared here; that happens in the finally block of KeepSaving, through the
    /// ended callback.
    /// </summary>
    public void StopBinarySaving() => binarySavingRoutine?.Stop();

    public void JsonButtonClicked()
    {
        if (JsonRunning)
            StopJsonSaving();
        else
            StartJsonSaving();
    }

    public void StartJsonSaving() =>
        jsonSavingRoutine = Begin(
            jsonSavingRoutine,
            jsonStorage,
            (count, time) => (JsonCount, JsonTime) = (count, time),
            () => jsonSavingRoutine = null
        );

    public void StopJsonSaving() => jsonSavingRoutine?.Stop();

    public void BsonButtonClicked()
    {
        if (BsonRunning)
            StopBsonSaving();
        else
            StartBsonSaving();
    }

    public void StartBsonSaving() =>
        bsonSavingRoutine = Begin(
            bsonSavingRoutine,
            bsonStorage,
            (count, time) => (BsonCount, BsonTime) = (count, time),
            () => bsonSavingRoutine = null
        );

    public void StopBsonSaving() => bsonSavingRoutine?.Stop();

    protected override void OnStart()
    {
        binaryStorage = new BinaryPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.bin"));
        jsonStorage = new JsonPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.json"));
        bsonStorage = new BsonPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.bsom"));
    }

    static string ButtonText(bool running) => running ? "Stop" : "Start";

    /// <returns>The routine, or none when it could not start or failed at once.</returns>
    Routine? Begin(Routine? running, IPersistentDataStorage? storage, Action<int, double> report, Action ended)
    {
        // The caller assigns the result to its routine field, so returning the same value leaves
        // that field unchanged and a second start cannot replace a live run.
        if (running is not null || storage is null)
            return running;
        var routine = StartRoutine(KeepSaving(storage, report, ended));
        // A routine that ends inside StartRoutine has called ended before the caller's assignment.
        // Returning it would put a dead routine back into the cleared field, and the button would
        // stay on "Stop".
        return routine.IsRunning ? routine : null;
    }

    IEnumerator<Wait> KeepSaving(IPersistentDataStorage storage, Action<int, double> report, Action ended)
    {
        try
        {
            long total = 0;
            for (var count = 1; ; count++)
            {
                // Both managers hand over their records before the clock is read, so the average
                // covers only storage.Save.
                AttractionManager.Instance.Save(storage);
                PowerUpManager.Instance.Save(storage);
                // The game's own clock holds still within a frame.
                var start = Stopwatch.GetTimestamp();
                storage.Save();
                total += Stopwatch.GetElapsedTime(start).Ticks;
                // A running average since this start: saves of 300 and then 500 ticks report 300,
                // then 400. The cast keeps the fraction that dividing whole numbers would drop.
                report(count, (double)total / count);
                Announce();
                yield return Wait.Frame;
            }
        }
        finally
        {
            // Stopped or failed, the buttons read "Start" again.
            ended();
            Announce();
        }
    }
}
