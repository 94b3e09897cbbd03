namespace Tidemoor.Content;

/// <summary>Beats two pictures of a right wing as a pair, about their middles.</summary>
sealed class WingBeat(SceneObject left, SceneObject right) : Component
{
    const double BeatsPerSecond = 3.5;

    protected override void OnLateUpdate()
    {
        var beat = (float)Math.Sin(Time.RealSeconds * BeatsPerSecond * Math.Tau);
        var spread = 0.88f + 0.13f * beat;
        left.Turned(0, 0, 7 * beat).LocalScale = new Vector3(-spread, 1, 1);
        right.Turned(0, 0, -7 * beat).LocalScale = new Vector3(spread, 1, 1);
    }
}
