namespace Tidemoor.Visitors;

/// <summary>A mood bubble that pops up over a visitor, follows it for a few seconds and shrinks away.</summary>
public sealed class Emoticon : ObjPooler
{
    const float waitTimeMin = 2;
    const float waitTimeMax = 4;
    const float scaleDuration = 0.3f;
    const float maxScale = 1.8f;
    static readonly Vector3 delta = new(0, 3.8f, 0);

    public SpriteRenderer renderer = null!;
    public Sprite[] emotions = [];

    SceneObject? target;
    float shownFor;
    float age;

    public void ShowEmotion(SceneObject target)
    {
        this.target = target;
        shownFor = Chance.Range(waitTimeMin, waitTimeMax);
        age = 0;
        renderer.Sprite = Chance.Pick(emotions);
        Owner.Rotation = Globals.instance.MainCamera.Owner.Rotation;
        Owner.LocalScale = Vector3.Zero;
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
        Owner.LocalScale = new(age < shownFor ? maxScale * OutQuart(age) : 1 - OutQuart(age - shownFor));
    }

    static float OutQuart(float seconds) => 1 - MathF.Pow(1 - Maths.Clamp01(seconds / scaleDuration), 4);
}
