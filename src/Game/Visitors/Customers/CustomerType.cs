namespace Tidemoor.Visitors;

/// <summary>Which of a visitor's bodies wears a skin.</summary>
public enum CustomerType
{
    Male,
    Female,
    Female2,
}
