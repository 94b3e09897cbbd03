namespace Tidemoor.Desktop;

/// <summary>Which of a mesh's triangles to draw: a picture of what stands still can hold its rigid ones.</summary>
public enum MeshPart
{
    Whole,

    /// <summary>Those that no wind moves.</summary>
    Rigid,

    /// <summary>Those that the wind moves, under a material that lets it blow.</summary>
    Blown,
}
