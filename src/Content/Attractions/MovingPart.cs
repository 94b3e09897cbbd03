namespace Tidemoor.Content;

/// <summary>A piece of a stage that rocks in the plane of the picture, about the point its shape's origin is put on.</summary>
public sealed record MovingPart(Func<Shape> Shape, Vector3 Pivot, float Degrees, float Period);
