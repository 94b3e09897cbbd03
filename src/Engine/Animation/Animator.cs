namespace Tidemoor.Engine;

/// <summary>One motion: <paramref name="Pose"/> is handed the progress through it, from 0 to 1.</summary>
/// <param name="Next">The state that follows one that does not loop; without it the last pose is held.</param>
public sealed record AnimationState(
    string Name,
    float Length,
    Action<float> Pose,
    bool Loops = true,
    string? Next = null
);

/// <summary>Plays one of several named states. Each time it is enabled it begins again with the first.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    string? trigger;
    float time;

    public AnimationState? Current { get; private set; }
    public bool InRealTime { get; set; }

    /// <summary>Enters the state of this name at the next update, even if the object is only shown later.</summary>
    public void SetTrigger(string name) => trigger = name;

    /// <summary>Enters a state at once.</summary>
    public void Play(string name, float progress = 0)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;
            (Current, time) = (state, progress * state.Length);
            state.Pose(progress);
            return;
        }
        Log.Error($"{this} has no state \"{name}\".");
    }

    protected override void OnEnabled()
    {
        if (Current is null && states is [var first, ..])
            Play(first.Name);
    }

    protected override void OnDisabled() => Current = null;

    protected override void OnUpdate()
    {
        if (trigger is { } triggered)
        {
            trigger = null;
            Play(triggered);
        }
        if (Current is not { } state)
            return;

        time += InRealTime ? Time.RealDelta : Time.Delta;
        if (state.Loops)
            time = Maths.Repeat(time, state.Length);
        if (time >= state.Length && state.Next is not null)
            Play(state.Next);
        else
            state.Pose(Math.Min(time / state.Length, 1));
    }
}
