namespace Tidemoor.Visitors;

/// <summary>Bobs its object below its resting place, <c>f</c> times a second and <c>h</c> units either way.</summary>
public sealed class CustomerUpDownAnim : Component
{
    public float f;
    public float h;

    public void StartAnim() => StartRoutine(Bob());

    public void StopAnim()
    {
        StopAllRoutines();
        Owner.LocalPosition = Vector3.Zero;
    }

    IEnumerator<Wait> Bob()
    {
        while (true)
        {
            Owner.LocalPosition = Owner.Up * ((float)Math.Sin(Math.Tau * f * Time.Seconds) - 1) * h;
            yield return Wait.Frame;
        }
    }
}
