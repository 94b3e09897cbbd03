namespace Tidemoor.Park;

/// <summary>How a visitor moves along a curve.</summary>
public enum CurveType
{
    WalkInSand,
    JumpOnStair,
    WalkInStation,
    Slide,
    SwimInPool,
    WalkSimple,
}
