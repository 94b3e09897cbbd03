namespace Tidemoor.Visitors;

/// <summary>What a visitor's body is doing.</summary>
public enum AnimationType
{
    None,
    Walking,
    Idle1,
    Idle2,
    Sliding,
    Swimming,
    WalkingBalloon,
    BeforSwim,
}
