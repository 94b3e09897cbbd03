namespace Tidemoor.Content;

/// <summary>Goes down a lane again and again, for show.</summary>
sealed class LoopingRider(BezierCurveObject lane, BakedAnimator figure, float headStart) : Component
{
    const float Speed = 14;

    /// <summary>The share of the lane, at each end, over which the rider grows from nothing or shrinks to it.</summary>
    const float Fade = 0.03f;

    protected override void OnStart()
    {
        figure.WakeUp();
        figure.SetTrigger("start");
    }

    protected override void OnUpdate()
    {
        var share = (float)((headStart + Time.RealSeconds * Speed / lane.CachedLength) % 1);
        var points = lane.CachedPoints;
        var index = (int)(share * (points.Count - 2));
        Owner.LocalPosition = points[index].position;
        Owner.LocalRotation = Rotations.Look(points[index + 1].position - points[index].position, points[index].up);
        Owner.Scaled(Maths.Clamp01(MathF.Min(share, 1 - share) / Fade));
    }
}
