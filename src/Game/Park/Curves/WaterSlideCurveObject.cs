namespace Tidemoor.Park;

/// <summary>
/// A slide: a curve on which riders gain speed as they drop, under a gravity chosen so that the ride
/// lasts as long as the attraction's upgrades say.
/// </summary>
public sealed class WaterSlideCurveObject : BezierCurveObject
{
    const float TimeStep = 0.02f;
    const float RowStep = 0.1f;
    const float Tolerance = 0.01f;
    const int MaxEstimates = 301;

    public BezierCurveObject? importCurve;
    public float minDuration;
    public float maxDuration;
    public float startVelocity;
    public SlideStyle slideStyle;
    public float durationFactor = 1;
    public float xpFactor = 1;
    public float xpFactorAbTest = 1;
    public float goldFactor = 1;

    /// <summary>The acceleration table by ascending duration. Left empty, it is worked out on first use.</summary>
    public List<CachedDataDuration> cachedListDuration = [];

    public float DurationFactor => durationFactor;
    public float GoldFactor => goldFactor;
    public float XpFactor => Parameters.Instance.CFAttractionFastUnlock.Value.AsBool() ? xpFactorAbTest : xpFactor;
    public float StartVelocity => startVelocity;
    public SlideStyle SlideStyle => slideStyle;

    /// <summary>A slide along <paramref name="curve"/> that riders enter slowly and can ride in 2.7 seconds or more.</summary>
    public static WaterSlideCurveObject From(
        BezierCurveObject curve,
        float startVelocity = 1.5f,
        float maxDuration = 14
    ) =>
        new()
        {
            importCurve = curve,
            points = curve.points,
            slideStyle = SlideStyle.Faster,
            startVelocity = startVelocity,
            minDuration = 2.7f,
            maxDuration = maxDuration,
        };

    /// <summary>The speed after dropping by <paramref name="dy"/>; never less than the start speed.</summary>
    public static float CalcVelocity(float currentVelocity, float startVelocity, float acceleration, float dy) =>
        MathF.Max(startVelocity, MathF.Sqrt(MathF.Max(0, currentVelocity * currentVelocity + 2 * acceleration * dy)));

    /// <summary>Works out the table unless there is one. Any thread may call it: a table only ever appears whole.</summary>
    public void PrepareTable()
    {
        if (cachedListDuration.Count == 0)
            FillTable(MathF.Min(maxDuration, CoastingDuration - 2 * RowStep));
    }

    public float GetCByDuration(float duration)
    {
        PrepareTable();
        var rows = cachedListDuration;
        if (rows.Count == 0)
            throw new InvalidOperationException("The slide is too short for its start speed: its table has no rows.");
        if (duration <= rows[0].duration)
            return rows[0].c;
        for (var i = 1; i < rows.Count; i++)
        {
            var (shorter, longer) = (rows[i - 1], rows[i]);
            if (duration <= longer.duration)
                return float.Lerp(
                    shorter.c,
                    longer.c,
                    (duration - shorter.duration) / (longer.duration - shorter.duration)
                );
        }
        return rows[^1].c;
    }

    public void ImportObj()
    {
        points = (importCurve ?? throw new InvalidOperationException("There is no curve to import.")).points;
        UpdateCachedPoints(EPS_DISTANCE);
    }

    public void CacheC()
    {
        FillTable(maxDuration);
        Log.Info("Cache Duration Done!");
    }

    /// <summary>The acceleration for one duration, or -1 when the start speed alone is already too fast.</summary>
    public float CalcCByDuration(float duration)
    {
        var c = Bisect(duration, 0, float.MaxValue);
        if (c < 0)
            Log.Error(FormattableString.Invariant($"Start Velocity too big. Cannot move with duration {duration}"));
        return c;
    }

    /// <summary>Simulates one rider from the top, in whole steps of 0.02 seconds.</summary>
    public float GetEstimateDuration(float c)
    {
        if (startVelocity <= 0)
            throw new InvalidOperationException("A slide needs a start speed above 0, or its riders never move.");
        var samples = CachedPoints;
        float last = samples.Count - 1;
        var indexPerSpeed = TimeStep / BezierUtility.Spacing(samples);
        var height = BezierUtility.GetH(samples, 0);
        var velocity = startVelocity;
        var steps = 0;
        for (float index = 0; index < last; steps++)
        {
            index = MathF.Min(index + velocity * indexPerSpeed, last);
            var nextHeight = BezierUtility.GetH(samples, index);
            velocity = CalcVelocity(velocity, startVelocity, c, height - nextHeight);
            height = nextHeight;
        }
        return steps * TimeStep;
    }

    float CoastingDuration => GetEstimateDuration(0);

    void FillTable(float below)
    {
        List<CachedDataDuration> rows = [];
        var ceiling = float.MaxValue;
        var coasting = CoastingDuration;
        for (var row = 0; minDuration + row * RowStep < below; row++)
        {
            var duration = minDuration + row * RowStep;
            // A longer ride needs less acceleration, and mostly not much less, so the row before bounds the search.
            var floor = GetEstimateDuration(ceiling * 0.9f) > duration ? ceiling * 0.9f : 0;
            var c = duration > coasting + Tolerance ? CalcCByDuration(duration) : Bisect(duration, floor, ceiling);
            if (c < 0)
                continue;
            rows.Add(new(duration, c));
            ceiling = c;
        }
        cachedListDuration = rows;
    }

    float Bisect(float duration, float low, float high)
    {
        float middle = 0,
            estimate = 0;
        for (var i = 0; i < MaxEstimates; i++)
        {
            middle = (high + low) * 0.5f;
            estimate = GetEstimateDuration(middle);
            if (MathF.Abs(duration - estimate) < Tolerance)
                return middle;
            if (middle < Tolerance)
                return -1;
            // The estimate moves in steps and may jump over the duration: the bounds then meet on the jump.
            if (low > 0 && high - low < high * 1e-5f)
                return middle;
            if (estimate > duration)
                low = middle;
            else
                high = middle;
            if (low > float.MaxValue / 4)
                break;
        }
        throw new InvalidOperationException(
            FormattableString.Invariant(
                $"Start Velocity too small. Cannot move with duration: {duration}, Min Duration Is {estimate} with C:{middle} and StartVelocity:{startVelocity}"
            )
        );
    }
}
