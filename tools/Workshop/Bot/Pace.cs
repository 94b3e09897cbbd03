namespace Tidemoor.Workshop;

/// <summary>Lets something happen at most once in so many game seconds.</summary>
sealed class Pace(double seconds, double notBefore = 0)
{
    double next = notBefore;

    public int Times { get; private set; }

    public bool Due()
    {
        if (Time.Seconds < next)
            return false;
        next = Time.Seconds + seconds;
        Times++;
        return true;
    }
}
