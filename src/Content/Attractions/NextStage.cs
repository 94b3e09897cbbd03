namespace Tidemoor.Content;

/// <summary>Has the following stage modelled while this one is shown, so that an evolution does not wait for it.</summary>
public sealed class NextStage(Action prepare) : Component
{
    protected override void OnStart() => prepare();
}
