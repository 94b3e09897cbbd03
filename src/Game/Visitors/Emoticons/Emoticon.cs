namespace Tidemoor.Visitors;

/// <summary>A mood bubble that pops up over a visitor, follows it for a few seconds and shrinks away.</summary>
public sealed class Emoticon : ObjPooler
{
    const float waitTimeMin = 2;
    const float waitTimeMax = 4;
    const float scaleDuration = 0.3f;
    public const float maxScale = 1.8f;

    static readonly Vector3 delta = new(0, 3.8f, 0);

    public MeshRenderer renderer = null!;

    /// <summary>One per mood. Their shader grows the quad by "_ScaleX" and "_ScaleY".</summary>
    public Material[] emotions = [];

    /// <summary>This bubble's own copies of <see cref="emotions"/>, so that scaling it leaves every other bubble be.</summary>
    Material[]? cachedEmotions;

    SceneObject? target;
    float shownFor;
    float age;

    public void ShowEmotion(SceneObject target)
    {
        cachedEmotions ??= Array.ConvertAll(emotions, emotion => emotion.Copy());
        this.target = target;
        shownFor = Chance.Range(waitTimeMin, waitTimeMax);
        age = 0;
        renderer.Material = Chance.Pick(cachedEmotions);
        Scale(0);
        Owner.Rotation = Globals.instance.MainCamera.Owner.Rotation;
        Active();
    }

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        var following = age < shownFor;
        // It follows its visitor until it begins to shrink, and goes at once with a visitor who leaves meanwhile.
        if ((following && target is not { ActiveInHierarchy: true }) || age >= shownFor + scaleDuration)
        {
            InActive();
            return;
        }
        if (following)
            Owner.Position = target!.Position + delta;
        // The shrink starts from 1, not from the popped size: the bubble settles before it goes.
        Scale(following ? maxScale * OutQuart(age) : 1 - OutQuart(age - shownFor));
    }

    void Scale(float scale)
    {
        renderer.Material.SetFloat("_ScaleX", scale);
        renderer.Material.SetFloat("_ScaleY", scale);
    }

    static float OutQuart(float seconds) => 1 - MathF.Pow(1 - Maths.Clamp01(seconds / scaleDuration), 4);
}
