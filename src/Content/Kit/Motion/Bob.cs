namespace Tidemoor.Content;

/// <summary>Floats an element gently up and down about its place.</summary>
sealed class Bob(float height, float period, float lag = 0) : Component
{
    float applied;

    protected override void OnUpdate()
    {
        var lift = height * (float)Math.Sin((Time.RealSeconds / period - lag) * Math.Tau);
        Owner.LocalPosition += new Vector3(0, lift - applied, 0);
        applied = lift;
    }
}
