namespace Vorle;

/// <summary>Compares event kinds by their number.</summary>
public sealed class EventTypeComparer : IEqualityComparer<EventType>
{
    public bool Equals(EventType x, EventType y) => x == y;

    public int GetHashCode(EventType type) => (int)type;
}
