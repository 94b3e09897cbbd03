namespace Tidemoor.Progression.UnderContruction;

/// <summary>A builder who walks a path once, fetching, delivering and hammering at its marked points.</summary>
public sealed class WorkerView : ObjPooler
{
    const float PauseSeconds = 1;

    /// <summary>What the worker carries.</summary>
    public SceneObject obj = null!;
    public Animator? animator;

    SceneObject? space;
    ElementData[] listData = [];
    float moveSpeed;
    float rotateSpeed;
    float idleTime;
    Quaternion targetRotation;

    public enum Function
    {
        Nothing,
        RemoveObj,
        AddObj,
        Wait,
    }

    public int MaxIndex => listData.Length - 1;

    /// <summary>The point passed last, plus the share of the way to the next. Setting it places the worker.</summary>
    public float Index
    {
        get;
        set
        {
            field = value;
            var here = GetPoint(value);
            Owner.Position = space?.TransformPoint(here) ?? here;
            var ahead = GetPoint(NextIndex(value)) - here;
            if (ahead != Vector3.Zero)
                targetRotation = Rotations.Look(ahead);
        }
    }

    public void Setup(SceneObject pathSpace, ElementData[] path, float speed, float turning)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(path.Length, 2);
        (space, listData, moveSpeed, rotateSpeed, idleTime) = (pathSpace, path, speed, turning, 0);
        Index = 0;
        Owner.Rotation = targetRotation;
        DoFunction(path[0]);
        Active();
        StartRoutine(Walk());
    }

    public int NextIndex(float index) => Math.Min((int)index + 1, MaxIndex);

    /// <summary>Walks a distance, doing the work of every point that it passes on the way.</summary>
    public void MoveFoward(float step)
    {
        var index = Index;
        while (index < MaxIndex)
        {
            var next = NextIndex(index);
            var distance = Vector3.Distance(GetPoint(index), GetPoint(next));
            // Only a point passed is worked at: a step that ends exactly on one leaves its work undone.
            if (step <= distance)
            {
                index += (next - index) * step / distance;
                break;
            }
            DoFunction(listData[next]);
            (index, step) = (next, step - distance);
        }
        Index = index;
    }

    public void DoFunction(ElementData point)
    {
        if (point.func == Function.Wait)
            idleTime = PauseSeconds;
        else if (point.func != Function.Nothing)
            obj.SetActive(point.func == Function.AddObj);
    }

    protected override void OnDisabled()
    {
        if (activated)
            InActive();
    }

    Vector3 GetPoint(float index) =>
        Vector3.Lerp(listData[(int)index].localPosition, listData[NextIndex(index)].localPosition, index % 1);

    IEnumerator<Wait> Walk()
    {
        Stride();
        while (Index < MaxIndex)
        {
            yield return Wait.Frame;
            if (idleTime > 0)
            {
                Act("Work");
                idleTime -= Time.Delta;
            }
            else
            {
                Owner.Rotation = Rotations.Lerp(Owner.Rotation, targetRotation, rotateSpeed);
                Stride();
            }
        }
        InActive();
    }

    void Stride()
    {
        Act("Walk");
        MoveFoward(Time.Delta * moveSpeed);
    }

    void Act(string state)
    {
        if (animator is not null && animator.Current?.Name != state)
            animator.Play(state);
    }

    /// <summary>A point of a path, and what is done there.</summary>
    public readonly record struct ElementData(Vector3 localPosition, Function func = Function.Nothing);
}
