namespace Tidemoor.Visitors;

/// <summary>A mood bubble that pops up over a visitor, follows it for a few seconds and shrinks away.</summary>
public sealed class Emoticon : ObjPooler
{
    const float waitTimeMin = 2;
    const float waitTimeMax = 4;
    const float scaleDuration = 0.3f;
    public const float maxScale = 1.8f;

    /// <summary>Where the drawn bubble's middle is, and half its width, at a scale of one.</summary>
    const float bubbleMiddle = 0.75f;
    const float bubbleHalfSize = 0.7f;

    /// <summary>How far past a board's edge a bubble is clear again.</summary>
    const float fadeDistance = 0.6f;
    static readonly Vector3 delta = new(0, 3.8f, 0);

    public MeshRenderer renderer = null!;

    /// <summary>One per mood. Their shader grows the quad by "_ScaleX" and "_ScaleY", and fades it by "_Color".</summary>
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
        if (target is not { ActiveInHierarchy: true } || age >= shownFor + scaleDuration)
        {
            InActive();
            return;
        }
        Owner.Position = target.Position + delta;
        // The shrink starts from 1, not from the popped size: the bubble settles before it goes.
        var scale = age < shownFor ? maxScale * OutQuart(age) : 1 - OutQuart(age - shownFor);
        Scale(scale);
        renderer.Material.SetColor(Material.MainColor, Color.White.WithAlpha(ClearOfBoards(scale)));
    }

    void Scale(float scale)
    {
        renderer.Material.SetFloat("_ScaleX", scale);
        renderer.Material.SetFloat("_ScaleY", scale);
    }

    /// <summary>One where the bubble is well clear of every board, down to nought where it would cover one.</summary>
    float ClearOfBoards(float scale)
    {
        var (right, up) = (Owner.Right, Owner.Up);
        var middle = Owner.Position + up * (bubbleMiddle * scale);
        var reach = bubbleHalfSize * scale;
        var clear = 1f;
        var boards = KeptClear.Shown;
        for (var i = 0; i < boards.Count; i++)
        {
            var offset = middle - boards[i].Owner.Position;
            var size = boards[i].halfSize;
            var gap = MathF.Max(
                MathF.Abs(Vector3.Dot(offset, right)) - size.X,
                MathF.Abs(Vector3.Dot(offset, up)) - size.Y
            );
            clear = MathF.Min(clear, Maths.Clamp01((gap - reach) / fadeDistance));
        }
        return clear;
    }

    static float OutQuart(float seconds) => 1 - MathF.Pow(1 - Maths.Clamp01(seconds / scaleDuration), 4);
}
