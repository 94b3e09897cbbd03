namespace Tidemoor.Content;

/// <summary>Tells when the first of some objects has been shown, and when the last has been hidden.</summary>
sealed class OccupancyWatcher(SceneObject[] occupants, Action occupied, Action vacated) : Component
{
    bool wasOccupied;

    protected override void OnLateUpdate()
    {
        var isOccupied = Array.Exists(occupants, static occupant => occupant.ActiveSelf);
        if (isOccupied != wasOccupied)
            (isOccupied ? occupied : vacated)();
        wasOccupied = isOccupied;
    }
}
