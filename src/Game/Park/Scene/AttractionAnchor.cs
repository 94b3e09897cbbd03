namespace Tidemoor.Park;

/// <summary>The plot on which one attraction stands, with the spawn points of its walk-ins beneath it.</summary>
public sealed class AttractionAnchor : Component
{
    public MyRectReference rectReferenceWithPort = new();
    public MyRectReference rectReferenceWithoutPort = new();

    readonly List<CustomerSpawPos> hidden = [];

    public MyRectReference RectReferenceWithPort => rectReferenceWithPort;
    public MyRectReference RectReferenceWithoutPort => rectReferenceWithoutPort;

    /// <summary>The spawn points of the layout in use.</summary>
    public List<CustomerSpawPos> CustomerSpawPos =>
        field ??= Owner.GetAllInChildren<CustomerSpawPos>(includeInactive: true).FindAll(IsInLayout);

    /// <summary>A spawn point that is off screen, drawn by weight; null when there is none.</summary>
    public CustomerSpawPos? GetRandomCustomerSpawPos()
    {
        hidden.Clear();
        foreach (var spawn in CustomerSpawPos)
            if (!spawn.isVisible)
                hidden.Add(spawn);
        var chosen = Weighted.Pick(hidden, static spawn => spawn.percent);
        if (chosen is null)
            Log.Error("All SpawPos inside Camera WRONG!");
        return chosen;
    }

    static bool IsInLayout(CustomerSpawPos spawn) =>
        spawn.mode != (WaterParkView.SHOW_PORT ? CustomerSpawPosMode.Normal : CustomerSpawPosMode.HavePort);
}
