namespace Tidemoor.Visitors;

/// <summary>The layouts in which a spawn point is used: without the harbour, with it, or both.</summary>
public enum CustomerSpawPosMode
{
    Normal,
    HavePort,
    Both,
}
