/*
 * Holds the tester's choice of document copy, iteration count and timeout, and drives two
 * independent checks with them. TestOverride gets the chosen copy through GetJson and runs the
 * override check on it as a routine, while Toggle starts or stops one loader. Changes made here
 * end in Announce, and OnStart ties the loaders' progress to it as well.
 */
namespace Vorle;

/// <summary>Checks the overrides of a copy of the document, and stress-loads the live address with each way of fetching.</summary>
public sealed partial class ABUnitPopup : ProviderPopup
{
    const int DocumentTimeout = 20;

    public Sprite green = null!;
    public Sprite pink = null!;

    /// <summary>The chosen copy: 0 local, 1 QA, 2 live.</summary>
    int index;

    public int Iterations { get; private set; } = 200;

    /// <summary>Of the loaders, in seconds.</summary>
    public float Timeout { get; private set; } = 1;

    public Loader EngineLoader { get; } = new(QXConfigurationProvider.EngineRequestGet);
    public Loader RestLoader { get; } = new(QXConfigurationProvider.RestGet);
    public Loader SharedClientLoader { get; } = new(QXConfigurationProvider.SharedClientGet);

    public Sprite LocalSprite => index == 0 ? pink : green;
    public Sprite TestSprite => index == 1 ? pink : green;
    /// <summary>
    /// Any index other than 0 and 1 counts as live, in step with the last arm of JsonPath.
    /// </summary>
    public Sprite LiveSprite => index is 0 or 1 ? green : pink;

    public string JsonPath =>
        index switch
        {
            0 => QXConfigurationProvider.LocalUrl,
            1 => QXConfigurationProvider.TestUrl,
            _ => QXConfigurationProvider.LiveUrl,
        };

    /// <summary>
    /// The order is the index that Toggle takes: 0 engine, 1 REST, 2 shared client.
    /// </summary>
    Loader[] Loaders => [EngineLoader, RestLoader, SharedClientLoader];

    /// <summary>
    /// A web address is fetched, and the callback gets null when no text came. Any other path is
    /// read from the assets, and the callback has then run before this method returns.
    /// </summary>
    public static void GetJson(string path, Action<QXJson?> callback)
    {
        if (path.StartsWith("http", StringComparison.Ordinal))
            QXConfigurationProvider.AsyncGet(
                path,
                DocumentTimeout,
                (text, _) => callback(text is null ? null : new QXJson(text))
            );
        else
            callback(new QXJson(QXConfigurationProvider.ReadAssetsFile(path)));
    }

    public void ChangeJson(int i)
    {
        index = i;
        Announce();
    }

    public void ChangeIterations(int count)
    {
        Iterations += count;
        Announce();
    }

    public void ChangeTimeout(int i)
    {
        // Refused while a loader runs, so that one run's average is not mixed from two timeouts.
        if (Loaders.Any(loader => loader.Running))
            return;
        // One second is the floor: 1 with a step of -1 stays 1.
        Timeout = MathF.Max(Timeout + i, 1);
        foreach (var loader in Loaders)
            loader.Timeout = Timeout;
        Announce();
    }

    public void TestEnroll() => Log.Error("Not allowed in RELEASE mode");

    public void TestOverride()
    {
        Log.Info($"TestOverride: {JsonPath}");
        GetJson(
            JsonPath,
            doc =>
            {
                // The pattern also turns away a null document, so the check starts only with valid
                // data and at least one panel.
                if (doc is not { HasValidData: true, Panels.Count: > 0 })
                    Log.Info("TestOverride: there is nothing to check");
                else
                    StartRoutine(QXAbTestController.UnitTestOverride(doc, Iterations));
            }
        );
    }

    public void Toggle(int i)
    {
        if (Loaders.ElementAtOrDefault(i) is not { } loader)
            return;
        if (loader.Running)
            loader.Stop();
        else
            loader.Start();
        Announce();
    }

    protected override void OnStart()
    {
        foreach (var loader in Loaders)
            loader.OnChanged += Announce;
    }

    protected override void OnBeginShow(object? data, bool animated) => Announce();
}
