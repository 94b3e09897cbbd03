using Tidemoor.Content;
using Tidemoor.Desktop;

namespace Tidemoor.Workshop;

/// <summary>What a <see cref="ShotSet"/> works with: the real game or a bare stage, and a way to save the picture.</summary>
public sealed class Studio(GlDevice device, string folder, SystemLanguage language) : IDisposable
{
    const string StageScene = "Studio";

    GameRun? game;

    public int Saved { get; private set; }
    public int ErrorCount { get; private set; }

    /// <summary>The game that <see cref="NewGame"/> or <see cref="Show"/> last made.</summary>
    public GameRun Game => game ?? throw new InvalidOperationException("No game has been made yet.");

    /// <summary>Ends the last game and makes another with no progress: set it up, then <see cref="GameRun.Boot"/> it.</summary>
    public GameRun NewGame()
    {
        game?.Dispose();
        return game = new GameRun { Adjust = options => options with { Language = language }, Logged = OnLogged };
    }

    /// <summary>Shows something alone, with the park's angle of view, sun and shadows.</summary>
    /// <param name="focus">The point in the middle of the picture.</param>
    /// <param name="size">Half the height of the picture, in world units.</param>
    /// <param name="ground">Whether it stands on a lawn.</param>
    public SceneObject Show(Func<SceneObject> build, Vector3 focus = default, float size = 43, bool ground = true)
    {
        NewGame().Start();
        Scenes.Register(StageScene, () => Stage(focus, size, ground));
        Scenes.Load(StageScene);
        Game.RunUntil(() => Scenes.Current == StageScene);
        var subject = Scenes.Add(build());
        ShadowCaster.Instance!.Create();
        Game.Step(3);
        return subject;
    }

    /// <summary>Writes the screen as it is now to NAME.png.</summary>
    public void Save(string name)
    {
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Png.Encode(Graphics.CaptureScreen()));
        Console.WriteLine($"{name}.png: {device.Stats.DrawCalls} draw calls, {device.Stats.Triangles} triangles");
        foreach (var problem in TextAudit.Problems())
            OnLogged(LogLevel.Error, $"{name}.png: {problem}");
        Saved++;
    }

    /// <summary>Lets the game run for that long, then saves the screen.</summary>
    public void SaveAfter(double seconds, string name)
    {
        Game.RunFor(seconds);
        Save(name);
    }

    /// <summary>Saves a picture of a place in the park, <paramref name="size"/> being half its height.</summary>
    public void CloseUp(string name, Vector3 focus, float size)
    {
        var rig = Globals.instance.cameraSnap;
        var before = (rig.Owner.Position, rig.cam.OrthographicSize);
        rig.Owner.Position = focus - rig.Owner.Forward * Island.CameraDistance;
        rig.cam.OrthographicSize = size;
        Save(name);
        (rig.Owner.Position, rig.cam.OrthographicSize) = before;
    }

    public void Dispose() => game?.Dispose();

    void OnLogged(LogLevel level, string line)
    {
        if (level != LogLevel.Error)
            return;
        ErrorCount++;
        Console.Error.WriteLine(line);
    }

    static SceneObject Stage(Vector3 focus, float size, bool ground)
    {
        var camera = new SceneObject("Camera")
            .FacingCamera()
            .With(new Camera { OrthographicSize = size, Far = 500 }, new WaterCamera());
        camera.Position = focus - camera.Forward * 250;
        var stage = new SceneObject(StageScene).Holding(
            camera,
            SunShadows.Over(focus.XZ(), Math.Max(80, 8 * size)).With(new ShadowsOnStart())
        );
        var lawn = Mesh.Deferred("studio-lawn", () => Shapes.Disc(600).Paint(Palette.Grass).Lift(-0.02f).ToMeshData());
        return ground ? stage.With(new MeshRenderer { Mesh = lawn }) : stage;
    }
}
