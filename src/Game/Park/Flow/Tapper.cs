namespace Tidemoor.Park;

/// <summary>Tapping the park speeds it up: each tap pushes a bonus curve to its peak, from which it slowly decays.</summary>
public sealed class Tapper : Component
{
    const float TapSlackPixels = 10;
    const int VibrationMilliseconds = 25;

    public SecuredDouble maxQueueSpeedTapBonus = 1;
    public SecuredDouble maxWaterSlideSpeedTapBonus = 1;

    /// <summary>The shape of the bonus, in three keys: rest, peak and end.</summary>
    public Curve curve = null!;
    public UIParticles? uiParticles;

    /// <summary>The maxima of normal play, kept while the tutorial's are in force.</summary>
    SecuredDouble cachedMaxQueueSpeedTapBonus;
    SecuredDouble cachedMaxSlideSpeedTapBonus;
    bool inTutorial;

    Routine? bonusRoutine;

    /// <summary>A press on the park that has not wandered far enough to stop being a tap.</summary>
    bool pressed;
    Vector3 pressPos;
    bool tapped;
    float curveTime;

    public SecuredDouble QueueSpeedTapBonus
    {
        get => Parameters.Instance.QueueSpeedTapBonus.Value;
        set => Parameters.Instance.QueueSpeedTapBonus.Value = value;
    }

    public SecuredDouble WaterSlideSpeedTapBonus
    {
        get => Parameters.Instance.WaterSlideSpeedTapBonus.Value;
        set => Parameters.Instance.WaterSlideSpeedTapBonus.Value = value;
    }

    /// <summary>Whether the park itself, rather than a screen over it, is being touched.</summary>
    public static bool TapToGame => Input.TouchCount > 0 && !Input.PointerOverUi;

    /// <summary>Makes taps count for more while the tutorial teaches them.</summary>
    public void SetTutorialParam()
    {
        if (inTutorial)
        {
            Log.Error("Wrong Wrong Wrong. Set Lien tuc ah!");
            return;
        }
        (cachedMaxQueueSpeedTapBonus, cachedMaxSlideSpeedTapBonus) = (
            maxQueueSpeedTapBonus,
            maxWaterSlideSpeedTapBonus
        );
        (maxQueueSpeedTapBonus, maxWaterSlideSpeedTapBonus) = (2.5, 3);
        inTutorial = true;
    }

    public void SetNormalParam()
    {
        if (!inTutorial)
        {
            Log.Error("Wrong!!!!! Chua Set Tututorial Da set Normal!");
            return;
        }
        (maxQueueSpeedTapBonus, maxWaterSlideSpeedTapBonus) = (
            cachedMaxQueueSpeedTapBonus,
            cachedMaxSlideSpeedTapBonus
        );
        inTutorial = false;
    }

    protected override void OnEnabled()
    {
        if (curve.Keys.Count != 3)
        {
            Enabled = false;
            throw new InvalidOperationException("Curve must have 3 keys!");
        }
        QueueSpeedTapBonus = WaterSlideSpeedTapBonus = 1;
        curveTime = 0;
        bonusRoutine?.Stop();
        bonusRoutine = StartRoutine(FollowTaps());
    }

    protected override void OnUpdate()
    {
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.PointerWentDown)
            (pressed, pressPos) = (TapToGame, pointer);
        if (pressed && Vector3.Distance(pressPos, pointer) > TapSlackPixels)
            pressed = false;
        if (!pressed || !Input.PointerWentUp)
            return;
        pressed = false;
        tapped = true;
        uiParticles?.PlayTapParticle(pointer.XY());
        Settings.Taps++;
        if (Settings.VibrateEnabled)
            VibratorAndroid.Vibrate(VibrationMilliseconds);
    }

    IEnumerator<Wait> FollowTaps()
    {
        var (peak, end) = (curve.Keys[1].Time, curve.Keys[2].Time);
        while (true)
        {
            if (tapped)
            {
                var (from, length) = (curveTime, MathF.Abs(peak - curveTime));
                for (float t = 0; t < length; t += Time.Delta)
                {
                    SetCurveTime(Maths.Lerp(from, peak, t / length));
                    yield return Wait.Frame;
                }
                SetCurveTime(peak);
                tapped = false;
            }
            else
            {
                if (curveTime >= peak)
                    SetCurveTime(curveTime + Time.Delta < end ? curveTime + Time.Delta : 0);
                // Advancing only every second frame makes the decay last twice the curve's own time.
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }

    void SetCurveTime(float time)
    {
        curveTime = time;
        double share = Maths.Clamp01(curve.Evaluate(time));
        QueueSpeedTapBonus = double.Lerp(1, maxQueueSpeedTapBonus.Value, share);
        WaterSlideSpeedTapBonus = double.Lerp(1, maxWaterSlideSpeedTapBonus.Value, share);
    }
}
