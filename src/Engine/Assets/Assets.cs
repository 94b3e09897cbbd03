using Newtonsoft.Json;

namespace Tidemoor.Engine;

/// <summary>Data by path: files in the assets folder, and objects that content registers and the game asks for.</summary>
public static class Assets
{
    static readonly Dictionary<string, Lazy<object>> registered = [];

    static readonly JsonSerializerSettings strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    static Assets() => Statics.OnReset(registered.Clear);

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static IEnumerable<string> Paths => registered.Keys;

    /// <summary>The object is made when first asked for and then shared until a restart.</summary>
    public static void Register(string path, Func<object> make) => registered[path] = new Lazy<object>(make);

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new AssetException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>Null if there is none. Asking a template for a component gives the one on its root.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        var asset = registered.GetValueOrDefault(path)?.Value;
        return asset as T ?? (asset as SceneObject)?.Get<T>();
    }

    public static bool FileExists(string file) => File.Exists(Path.Combine(Folder, file));

    /// <summary>The files of a folder such as "texts", as paths for <see cref="ReadText"/>, in a fixed order.</summary>
    public static string[] Files(string folder, string pattern = "*") =>
        Read(
            folder,
            path =>
                Directory
                    .GetFiles(path, pattern)
                    .Select(file => $"{folder}/{Path.GetFileName(file)}")
                    .Order(StringComparer.Ordinal)
                    .ToArray()
        );

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    /// <summary>An unknown or malformed field is an error that names the file and the field.</summary>
    public static T ReadJson<T>(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(ReadText(file), strict)
                ?? throw new AssetException($"assets/{file} is empty.");
        }
        catch (JsonException exception)
        {
            throw new AssetException($"assets/{file}: {exception.Message}", exception);
        }
    }

    static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Folder, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"assets/{file} is missing or cannot be read.", exception);
        }
    }
}
