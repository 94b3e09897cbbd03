namespace Tidemoor.Content;

/// <summary>Has the following stage modelled while this one is shown, so that an evolution does not wait for it.</summary>
public sealed class NextStage(Mesh structure) : Component
{
    protected override void OnStart() => structure.Prepare();
}
