namespace Tidemoor.Presentation;

/// <summary>Bakes one extra clip, in which a character holds the end of one clip and turns to face another way.</summary>
public sealed class TransformToTexture
{
    public required string dataName;
    public required SceneObject target;

    /// <summary>A second figure in the first pose of <see cref="clipTo"/>, to line <see cref="to"/> up with.</summary>
    public required SceneObject targetTo;

    /// <summary>Poses <see cref="target"/>.</summary>
    public required AnimationState clipFrom;

    /// <summary>Poses <see cref="targetTo"/>.</summary>
    public required AnimationState clipTo;
    public required float duration;
    public int framesPerSecond = BakedAnimationData.RowsPerSecond;

    /// <summary>Its rotation is where the turn starts.</summary>
    public readonly SceneObject from = new("From");

    /// <summary>Its rotation is where the turn ends.</summary>
    public readonly SceneObject to = new("To");

    /// <summary>Puts the character's renderer on the origin, unturned, and both figures in their poses.</summary>
    public void Pose()
    {
        var skin = AnimationToTexture.SkinOf(target).Owner;
        target.Rotation = Quaternion.Conjugate(skin.Rotation) * target.Rotation;
        target.Position -= skin.Position;
        foreach (var marker in (SceneObject[])[from, to, targetTo])
            (marker.Position, marker.Rotation) = (target.Position, target.Rotation);
        clipFrom.Pose(1);
        clipTo.Pose(0);
    }

    public void Sample(SampledMeshData data, List<ClipData> clipDatas, int prevOffset) =>
        SampleTransform(AnimationToTexture.SkinOf(target), data, clipDatas, prevOffset);

    public void SampleTransform(
        SkinnedMeshRenderer skin,
        SampledMeshData data,
        List<ClipData> clipDatas,
        int prevOffset
    )
    {
        data.AddClip(
            new ClipData(dataName, duration, 0, 0, 1, false, false),
            framesPerSecond,
            Row,
            clipDatas,
            prevOffset
        );

        Vector3[] Row(int i, int n)
        {
            Logger.DebugFormat("Bake frame {0}/{1}", i, n);
            target.Rotation = Rotations.Lerp(from.Rotation, to.Rotation, (float)i / n);
            return [.. skin.Pose().Data.Positions.Select(skin.Owner.TransformPoint)];
        }
    }
}
