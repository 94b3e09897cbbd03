using System.Diagnostics;

namespace Vorle;

/// <summary>
/// Times the saving of the park's real records in each of the three formats, once a frame, into the temporary folder.
/// Times are averages in ticks of 100 nanoseconds.
/// </summary>
public sealed class StorageStressTest : DataProvider
{
    readonly Measurement binary = new();
    readonly Measurement json = new();
    readonly Measurement bson = new();

    public int BinaryCount => binary.Count;
    public double BinaryTime => binary.Time;
    public bool BinaryRunning => binary.Running;
    public string BinaryButtonText => binary.ButtonText;

    public int JsonCount => json.Count;
    public double JsonTime => json.Time;
    public bool JsonRunning => json.Running;
    public string JsonButtonText => json.ButtonText;

    public int BsonCount => bson.Count;
    public double BsonTime => bson.Time;
    public bool BsonRunning => bson.Running;
    public string BsonButtonText => bson.ButtonText;

    public void BinaryButtonClicked() => Run(binary, !binary.Running);

    public void StartBinarySaving() => Run(binary, true);

    public void StopBinarySaving() => Run(binary, false);

    public void JsonButtonClicked() => Run(json, !json.Running);

    public void StartJsonSaving() => Run(json, true);

    public void StopJsonSaving() => Run(json, false);

    public void BsonButtonClicked() => Run(bson, !bson.Running);

    public void StartBsonSaving() => Run(bson, true);

    public void StopBsonSaving() => Run(bson, false);

    protected override void OnStart()
    {
        binary.Storage = new BinaryPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.bin"));
        json.Storage = new JsonPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.json"));
        bson.Storage = new BsonPersistentDataStorage(FileUtils.GetTemporaryPath("test-data.bsom"));
    }

    void Run(Measurement kind, bool run)
    {
        if (!run)
            kind.Routine?.Stop();
        else if (!kind.Running && kind.Storage is { } storage)
            kind.Routine = StartRoutine(KeepSaving(kind, storage));
    }

    IEnumerator<Wait> KeepSaving(Measurement kind, IPersistentDataStorage storage)
    {
        kind.Running = true;
        try
        {
            long total = 0;
            for (var count = 1; ; count++)
            {
                AttractionManager.Instance.Save(storage);
                PowerUpManager.Instance.Save(storage);
                // The game's own clock holds still within a frame.
                var start = Stopwatch.GetTimestamp();
                storage.Save();
                total += Stopwatch.GetElapsedTime(start).Ticks;
                (kind.Count, kind.Time) = (count, (double)total / count);
                Announce();
                yield return Wait.Frame;
            }
        }
        finally
        {
            kind.Running = false;
            Announce();
        }
    }

    sealed class Measurement
    {
        public IPersistentDataStorage? Storage;
        public Routine? Routine;
        public bool Running;
        public int Count;
        public double Time;

        public string ButtonText => Running ? "Stop" : "Start";
    }
}
