namespace Tidemoor.Content;

/// <summary>A movement that any figure can make: its length in seconds, and the pose at each progress from 0 to 1.</summary>
public sealed record Motion(float Length, Func<float, Pose> At, bool Loops = true);
