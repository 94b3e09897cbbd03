namespace Tidemoor.Park;

/// <summary>Lets its object outlive the scene that made it.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreated() => Scenes.Keep(Owner);
}
