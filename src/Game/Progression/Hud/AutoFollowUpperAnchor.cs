namespace Tidemoor.Progression;

/// <summary>Glides an element to below the lowest of some panels, as they come and go.</summary>
public sealed class AutoFollowUpperAnchor : Component
{
    /// <summary>At least one. The top of the first is the highest that it goes.</summary>
    public List<UiRect> upperAnchors = [];
    public float worldDeltaY;
    public float speed;

    public float PosY
    {
        get => Owner.Position.Y;
        set => Owner.Position = Owner.Position with { Y = value };
    }

    public float WorldY
    {
        get
        {
            var lowest = upperAnchors[0].WorldTop;
            foreach (var anchor in upperAnchors)
            {
                if (anchor.Owner.ActiveSelf)
                    lowest = MathF.Min(lowest, anchor.WorldBottom);
            }
            return lowest + worldDeltaY;
        }
    }

    protected override void OnUpdate()
    {
        var (gap, reach) = (WorldY - PosY, speed * Time.Delta);
        if (gap != 0)
            PosY += Math.Clamp(gap, -reach, reach);
    }
}
