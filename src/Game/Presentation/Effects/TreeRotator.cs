namespace Tidemoor.Presentation;

/// <summary>Turns a tree by a random number of eighths whenever it is shown, so that copies do not look alike.</summary>
public sealed class TreeRotator : Component
{
    protected override void OnEnabled() => Owner.LocalRotation *= Rotations.Euler(0, 45 * Chance.Range(0, 4), 0);
}
