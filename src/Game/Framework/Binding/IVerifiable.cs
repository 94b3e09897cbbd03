namespace Vorle;

/// <summary>A component wired by names, which the compiler cannot check.</summary>
public interface IVerifiable
{
    /// <summary>One line for each name that does not resolve. Changes nothing, so it can be asked of a template.</summary>
    IEnumerable<string> Problems();
}
