namespace Tidemoor.Progression.UnderContruction;

/// <summary>Sends one worker after another along a path, for as long as it is shown.</summary>
public sealed class WorkerGenerate : Component
{
    /// <summary>Seconds between two workers.</summary>
    public float deltaTime;
    public float moveSpeed;

    /// <summary>The share of the remaining turn that a worker makes in each frame.</summary>
    public float rotateSpeed;
    public SceneObject space = null!;
    public WorkerView view = null!;
    public WorkerView.ElementData[] elements = [];

    protected override void OnEnabled() => StartRoutine(Release());

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator<Wait> Release()
    {
        while (true)
        {
            yield return Wait.Seconds(deltaTime);
            Globals.instance.pooler.GetObj(view, space).Setup(space, elements, moveSpeed, rotateSpeed);
        }
    }
}
