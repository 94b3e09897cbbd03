namespace Vorle;

/// <summary>Where this installation finds its configuration documents.</summary>
public interface IConfigurationSite
{
    /// <summary>A web address, or a location for <see cref="ReadFile"/>.</summary>
    string LiveUrl { get; }

    /// <summary>The text at a location that is not a web address; null when there is none to read.</summary>
    string? ReadFile(string location);
}
