namespace Tidemoor.Content;

/// <summary>
/// Turns and leans the fairy into her flight. She shrinks away under a popup, and while she is out of sight neither she
/// nor her camera costs anything.
/// </summary>
sealed class FairyMotion(Camera camera, SceneObject looks, SceneObject figure) : Component
{
    /// <summary>How far outside the view her trail may still be seen.</summary>
    const float Reach = 2.5f;
    const float MostLean = 14;

    float lastX;
    float heading = 1;
    float facing = 1;
    float lean;
    float grown;

    protected override void OnLateUpdate()
    {
        var place = Owner.LocalPosition;
        var beyond = Vector2.Abs(place.XY()) - new Vector2(camera.Aspect, 1) * camera.OrthographicSize;
        var inSight = MathF.Max(beyond.X, beyond.Y) < Reach;
        var covered = PopupController.Instance.Container.PopupCount > 0;
        grown = inSight ? Maths.MoveTowards(grown, covered ? 0 : 1, 4 * Time.RealDelta) : 0;
        looks.Scaled(Ease.OutBack.Apply(grown)).SetActive(grown > 0);
        camera.Enabled = grown > 0;

        var speed = Time.Delta > 0 ? (place.X - lastX) / Time.Delta : 0;
        lastX = place.X;
        if (MathF.Abs(speed) > 0.3f)
            heading = MathF.Sign(speed);
        facing = Maths.MoveTowards(facing, heading, 9 * Time.Delta);
        lean = Maths.Lerp(lean, Maths.Clamp(-8 * speed, -MostLean, MostLean), 4 * Time.Delta);
        figure.At(0, 0.06f * (float)Math.Sin(Time.RealSeconds * 3.2), 0).Turned(0, 0, lean);
        figure.LocalScale = new Vector3(MathF.CopySign(MathF.Max(0.1f, MathF.Abs(facing)), facing), 1, 1);
    }
}
