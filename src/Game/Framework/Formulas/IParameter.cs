namespace Vorle;

/// <summary>A named number that other numbers can depend on. A change reaches all dependants before the setter returns.</summary>
public interface IParameter
{
    event Action<IParameter>? Changed;

    SecuredDouble Value { get; set; }

    string Name { get; set; }

    /// <summary>One line for logs and debug views.</summary>
    string Description { get; }
}
