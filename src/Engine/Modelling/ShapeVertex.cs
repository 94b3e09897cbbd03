namespace Tidemoor.Engine.Modelling;

/// <summary>One corner of a <see cref="Shape"/>. Its finish is gloss and glow, as in <see cref="MeshData.Finishes"/>.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Finish = default);
