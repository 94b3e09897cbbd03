/*
 * Sends one request after another through the supplied delegate, counting outcomes in Count and
 * raising OnChanged after each. Start creates the routine and Stop discards it, and whether the
 * routine exists is the whole running state.
 */
namespace Vorle;

public sealed partial class ABUnitPopup
{
    public delegate IEnumerator<Wait> HttpGetMethodDelegate(string url, float timeout, Action<string?, bool>? callback);

    /// <summary>Fetches the live address over and over in one way, until it is stopped.</summary>
    public sealed class Loader(HttpGetMethodDelegate get)
    {
        Routine? routine;

        public event Action? OnChanged;

        public int Success { get; private set; }
        public int Fail { get; private set; }
        public int Total => Success + Fail;
        public float Timeout { get; set; } = 1;
        public double StartTime { get; private set; }

        /// <summary>Seconds for a request, on average.</summary>
        public double Speed { get; private set; }

        public bool Running => routine is not null;
        public string ButtonText => Running ? "Stop" : "Start";

        public void Start()
        {
            StartTime = TimeUtils.CurrentSeconds;
            if (Running)
            {
                Log.Error("StressLoad already started");
                return;
            }
            Logger.ThreadLog("StressLoad starting...");
            routine = Executor.Instance.StartRoutine(Stress(QXConfigurationProvider.LiveUrl));
        }

        public void Stop()
        {
            if (routine is null)
                return;
            Logger.ThreadLog("StressLoad stopping...");
            routine.Stop();
            // Cleared before the event, so that listeners already see Running as false.
            routine = null;
            OnChanged?.Invoke();
        }

        IEnumerator<Wait> Stress(string url)
        {
            // Reset here and not in Stop, so the figures of a finished run stay readable until the
            // next.
            Success = Fail = 0;
            while (true)
            {
                yield return Wait.For(get(url, Timeout, Count));
                // Ten seconds and four requests give 2.5. This counts on Count having been called
                // before the wait ends, as Total would otherwise lag a request behind.
                Speed = (TimeUtils.CurrentSeconds - StartTime) / Total;
                OnChanged?.Invoke();
            }
        }

        void Count(string? text, bool ok)
        {
            if (ok)
                Success++;
            else
                Fail++;
            Logger.ThreadLog("[StressLoad] Finished request #{0}, Success {1} (Length={2})", Total, ok, text?.Length);
        }
    }
}
