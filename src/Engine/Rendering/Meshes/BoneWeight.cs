namespace Tidemoor.Engine;

/// <summary>The bones, up to four, that move one vertex. The weights sum to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0,
    float Weight0 = 1,
    int Bone1 = 0,
    float Weight1 = 0,
    int Bone2 = 0,
    float Weight2 = 0,
    int Bone3 = 0,
    float Weight3 = 0
)
{
    /// <summary>The same weights for a bone list in which these bones lie <paramref name="by"/> places later.</summary>
    public BoneWeight Shifted(int by) =>
        this with
        {
            Bone0 = Bone0 + by,
            Bone1 = Bone1 + by,
            Bone2 = Bone2 + by,
            Bone3 = Bone3 + by,
        };
}
