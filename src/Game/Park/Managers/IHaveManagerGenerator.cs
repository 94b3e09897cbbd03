namespace Tidemoor.Park;

/// <summary>A camera stop beside which managers stand.</summary>
public interface IHaveManagerGenerator
{
    ManagerGenerator ManagerGenerator { get; }
}
