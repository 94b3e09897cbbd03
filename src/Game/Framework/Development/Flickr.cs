namespace Vorle;

/// <summary>Fetches a placeholder picture for the mock ads, and remembers the last one between runs.</summary>
public static class Flickr
{
    const string RecentKey = "Flickr-Recent";
    const string FileName = "Flickr-Image";

    static readonly TimeSpan timeout = TimeSpan.FromSeconds(20);
    static Texture? texture;

    static Flickr() => Statics.OnReset(() => texture = null);

    /// <summary>Empty unless a setting names an address, and then nothing is fetched.</summary>
    public static string URL => Host.Get<ServiceSettings>().PlaceholderPictureUrl;

    public static Texture? Current => texture ??= Load(Prefs.GetString(RecentKey));

    /// <param name="tags">What the picture should show. The address alone decides that .</param>
    public static void Download(string tags)
    {
        if (URL != "")
            Executor.Instance.StartRoutine(Fetch());
    }

    static IEnumerator<Wait> Fetch()
    {
        var answer = Host.Get<IWebClient>().GetBytes(URL, timeout, CancellationToken.None);
        yield return Wait.Until(() => answer.IsCompleted);
        if (!answer.IsCompletedSuccessfully)
        {
            Log.Error($"Error download {LogText.Quote(answer.Exception?.GetBaseException().Message)}");
            yield break;
        }
        var path = FileUtils.GetTemporaryPath(FileName);
        SafeFile.Replace(path, answer.Result);
        Log.Info($"Save image to {path}");
        Prefs.SetString(RecentKey, path);
        texture = null;
    }

    static Texture? Load(string path)
    {
        try
        {
            return FileUtils.FileToTexture(path);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"The placeholder picture {path} cannot be read: {failure.Message}");
            return null;
        }
    }
}
