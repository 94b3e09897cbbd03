namespace Tidemoor.Presentation;

/// <summary>A clip to bake, with the values that go into the clip table as they are.</summary>
public sealed record AnimationClipData(AnimationState Clip, float Speed = 1, bool IsDefault = false);

/// <summary>A character to bake: an object with a skinned renderer, and the clips that pose its bones, in row order.</summary>
public sealed record AnimData(string DataName, SceneObject Target, IReadOnlyList<AnimationClipData> Clips);
