namespace Tidemoor.Platform;

/// <summary>Stands in for the publisher's server with the document in the assets folder, unless given a file or an address.</summary>
public sealed class ConfigurationSite(string? fileOrUrl) : IConfigurationSite
{
    /// <summary>The document's name in the assets folder.</summary>
    public static string ShippedFile => Path.GetFileName(QXConfigurationProvider.LocalUrl);

    public string LiveUrl => fileOrUrl ?? QXConfigurationProvider.LocalUrl;

    public string? ReadFile(string location)
    {
        var path = location == fileOrUrl ? location : Path.Join(Assets.Folder, location);
        try
        {
            if (new FileInfo(path).Length <= HttpWebClient.MaxBodyBytes)
                return File.ReadAllText(path);
            Log.Warning($"The configuration file {LogText.Quote(path)} is too large.");
        }
        catch (Exception failure) when (failure is ArgumentException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning(
                $"The configuration file {LogText.Quote(path)} cannot be read: {LogText.Quote(failure.Message)}"
            );
        }
        return null;
    }
}
