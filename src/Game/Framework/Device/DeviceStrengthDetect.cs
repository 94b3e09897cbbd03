/*
 * Measures the frame rate for a given time in a routine and passes the resulting grade to a
 * callback. The component outlives its scene, and the latest one created is found through the
 * static instance.
 */
namespace Vorle;

/// <summary>Grades the device by its mean frame rate over a while.</summary>
public sealed class DeviceStrengthDetect : Component
{
    public static DeviceStrengthDetect? instance;

    static DeviceStrengthDetect() => Statics.OnReset(() => instance = null);

    public enum Strength
    {
        Fantastic,
        Good,
        Normal,
        Low,
    }

    /// <summary>
    /// Exactly 57 is still Good, and 46.9 is Low.
    /// </summary>
    public static Strength Grade(float framesPerSecond) =>
        framesPerSecond switch
        {
            > 57 => Strength.Fantastic,
            >= 53 => Strength.Good,
            >= 47 => Strength.Normal,
            _ => Strength.Low,
        };

    public void GetStrength(Action<Strength> callBack, float testTime) => StartRoutine(Probe(callBack, testTime));

    protected override void OnCreated()
    {
        instance = this;
        Scenes.Keep(Owner);
    }

    static IEnumerator<Wait> Probe(Action<Strength> callBack, float testTime)
    {
        var (total, count) = (0f, 0);
        for (var t = 0f; t < testTime; t += Time.Delta)
        {
            // Averages the rates of single frames, not frames over time: frames of 0.01 and 0.03
            // seconds give about 67, not 50.
            total += 1 / Time.Delta;
            count += 1;
            yield return Wait.Frame;
        }
        // A test time of 0 or less measures no frame and grades as Low.
        callBack(Grade(count == 0 ? 0 : total / count));
    }
}
