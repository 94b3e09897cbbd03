/*
 * Resizes the screen to each of the resolutions in turn and saves a picture of each. Shot checks
 * the path, makes the folders and starts the Shoot routine, unless one is still running. Shoot
 * resizes, informs the handlers, lets frames pass and calls Save; at the end it restores the time
 * scale and the screen size it found.
 */
using System.Globalization;

namespace Vorle;

/// <summary>Takes the same moment of the game at the resolution of each device that a store page asks for.</summary>
public sealed class Screenshoter : Component
{
    public static readonly IReadOnlyList<Resolution> DefaultResolutions =
    [
        new("iPhone 4", 640, 960, 320, 480),
        new("iPhone 5", 640, 1136, 320, 568),
        new("iPhone 6", 750, 1334, 375, 667),
        new("iPhone 8+", 1242, 2208, 414, 736),
        new("iPhone X", 1125, 2436, 375, 812),
        new("iPhone Xs Max", 1242, 2688, 414, 896),
        new("iPhone XR ", 828, 1792, 414, 896),
        new("HD", 1080, 1920, 375, 667),
        new("iPad Retina", 1536, 2048, 768, 1024),
        new("iPad Pro 10.5", 1668, 2224, 768, 1024),
        new("iPad Pro 12.9", 2048, 2732, 768, 1024),
        new("iPhone 11 Pro", 1125, 2436, 375, 812),
        new("iPhone 11 Pro Max", 1242, 2688, 414, 896),
    ];

    public bool pauseOnShoot = true;
    public bool landscape;
    public string path = "";

    /// <summary>One sub-folder for each resolution.</summary>
    public bool folderWiseResolution;
    public Resolution[] resolutions = [];

    Routine? shooting;

    public bool IsShooting => shooting is { IsRunning: true };

    public static void ApplyNewResolution()
    {
        foreach (var handler in Scenes.FindAll<IResolutionChangedHandler>())
        {
            Log.Info($"{(handler as Component)?.Owner.Name} ({handler.GetType()}) Apply new resolution");
            handler.ApplyNewResolution();
        }
    }

    /// <summary>
    /// Copies the list into a new array, so that changing an entry leaves the shared defaults as
    /// they are.
    /// </summary>
    public void LoadDefaultResolutions() => resolutions = [.. DefaultResolutions];

    public void Shot()
    {
        if (path == "")
            Log.Error("Select Path ");
        else if (!IsShooting && MakeFolders())
            shooting = StartRoutine(Shoot());
    }

    protected override void OnStart()
    {
        // Resolutions that were already set are kept.
        if (resolutions.Length == 0)
            LoadDefaultResolutions();
    }

    /// <summary>
    /// Runs before the first resize, so that a bad path is reported while the screen is still
    /// untouched. Folders that exist already are no failure.
    /// </summary>
    bool MakeFolders()
    {
        try
        {
            Directory.CreateDirectory(path);
            foreach (var resolution in resolutions)
                Directory.CreateDirectory(FolderOf(resolution));
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException || SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Invalid Path {path}");
            return false;
        }
    }

    // Trimmed, since not every system takes a folder name that ends in a space.
    string FolderOf(Resolution resolution) => folderWiseResolution ? Path.Combine(path, resolution.name.Trim()) : path;

    IEnumerator<Wait> Shoot()
    {
        var (timeScale, width, height) = (Time.Scale, Screen.Width, Screen.Height);
        if (pauseOnShoot)
            Time.Scale = 0;
        // The finally block also runs when a step throws, for instance when a picture cannot be
        // saved, so the game is not left paused or at a device's size.
        try
        {
            foreach (var (index, resolution) in resolutions.Index())
            {
                Log.Info($"Capture {index + 1}/{resolutions.Length} {resolution}");
                // Sizes are listed upright, so landscape swaps them: 1242x2208 becomes 2208x1242.
                if (landscape)
                    Screen.Resize(resolution.height, resolution.width);
                else
                    Screen.Resize(resolution.width, resolution.height);
                yield return Wait.Frame;
                // The order matters: the handlers are told a frame after the resize, and two more
                // frames pass before the picture is taken, so that it can show what they changed.
                ApplyNewResolution();
                yield return Wait.Frame;
                yield return Wait.Frame;
                Save(resolution);
                // Counted in real time, because game time stands still while the scale is 0.
                yield return Wait.RealSeconds(0.5);
            }
        }
        finally
        {
            Time.Scale = timeScale;
            Screen.Resize(width, height);
            ApplyNewResolution();
        }
    }

    void Save(Resolution resolution)
    {
        // The time goes down to whole seconds and has no colons, which Windows forbids in file
        // names. In a shared folder the resolution's name is put in front, since two pictures can
        // fall into the same second.
        var name = $"Screenshot {Time.WallClock.ToString("yyyy-MM-dd HHmmss", CultureInfo.InvariantCulture)}.png";
        var file = Path.Combine(FolderOf(resolution), folderWiseResolution ? name : $"{resolution.name} {name}");
        FileUtils.TextureToFile(Graphics.CaptureScreen(), file);
        Log.Info($"<color=green>Screenshot saved to {file}</color>");
    }

    /// <summary>A device's screen in pixels and in points.</summary>
    public sealed record Resolution(string name, int width, int height, int widthDp, int heightDp)
    {
        /// <summary>
        /// The cast avoids integer division, which would turn 640 / 960 into 0 instead of about
        /// 0.67.
        /// </summary>
        public float Aspect => (float)width / height;

        public override string ToString() => $"{name} {width}x{height} ({widthDp}x{heightDp})";
    }
}
