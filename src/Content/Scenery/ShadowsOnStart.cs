namespace Tidemoor.Content;

/// <summary>Asks for the shadows of a scene that nothing else changes, once, as it starts.</summary>
public sealed class ShadowsOnStart : Component
{
    protected override void OnStart() => ShadowCaster.Instance?.Create();
}
