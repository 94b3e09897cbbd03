using System.Text;

namespace Tidemoor.Platform;

/// <summary>Stands in for the publisher's server with the document in the assets folder, unless given a file or an address.</summary>
public sealed class ConfigurationSite(string? fileOrUrl) : IConfigurationSite
{
    /// <summary>The document's name in the assets folder.</summary>
    public static string ShippedFile => Path.GetFileName(QXConfigurationProvider.LocalUrl);

    public string LiveUrl => fileOrUrl ?? QXConfigurationProvider.LocalUrl;

    /// <summary>
    /// Reads no more than an answer from the web may hold, and only a plain file: a device would be read for ever, and a
    /// pipe would keep the loading screen waiting for a writer. A file that the player named and that cannot be read
    /// gives way to the shipped document, so that the game starts as it would without it, with one line to say why.
    /// </summary>
    public string? ReadFile(string location)
    {
        var chosen = location == fileOrUrl;
        var text = Read(chosen ? location : Path.Join(Assets.Folder, location), chosen);
        return text is null && chosen ? Read(Path.Join(Assets.Folder, QXConfigurationProvider.LocalUrl), false) : text;
    }

    static string? Read(string path, bool chosen)
    {
        try
        {
            using var text = new StreamReader(
                new MemoryStream(SafeFile.ReadAllBytes(path, HttpWebClient.MaxBodyBytes)),
                Encoding.UTF8,
                detectEncodingFromByteOrderMarks: true
            );
            return text.ReadToEnd();
        }
        catch (Exception failure) when (failure is ArgumentException || SafeFile.IsFileFailure(failure))
        {
            var line = $"The configuration file {LogText.Quote(path)} cannot be read: {LogText.Quote(failure.Message)}";
            // The player named this file, and is told why the game goes on without it.
            if (chosen)
                Log.Error($"{line} The game starts with its own configuration.");
            else
                Log.Warning(line);
        }
        return null;
    }
}
