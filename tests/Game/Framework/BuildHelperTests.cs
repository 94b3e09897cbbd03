/*
 * Checks the helpers that run around a build: generating property code, clearing developer data
 * from a scene, replacing an archive in the exported project, choosing export settings and
 * searching identifiers. Each test makes its own small input, in memory or in a temporary folder,
 * calls one helper and compares the whole outcome, including the errors it logs.
 */
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class BuildHelperTests : WorldTest
{
    /// <summary>
    /// IsParameter decides between an IParameter and an AbstractEvaluator property. The generated
    /// attribute refers to Constants, although the names are declared in SomeNames.
    /// </summary>
    [Fact]
    public void OnlyMarkedNamesGetAPropertyOfTheirKind()
    {
        var code = PropertyGenerator.Process(typeof(SomeNames));

        Assert.StartsWith("[AutoBind(Constants.Price)]\r\n\tpublic IParameter Price {", code);
        Assert.Contains("public AbstractEvaluator Total {", code);
        Assert.DoesNotContain(SomeNames.Unmarked, code);
    }

    [Fact]
    public void PreparingForABuildClearsAndHides()
    {
        var viewer = new ObjectViewer { Data = "for developers" };
        var tool = new SceneObject("Tool").With(
            new NullifyForBuild { target = new(viewer, nameof(viewer.Data)) },
            new DisableForBuild()
        );
        // Both components on the tool are found through the interface they share. One sets the
        // viewer's Data to null and the other makes the tool itself inactive.
        tool.GetAll<IPrepareForBuild>().ForEach(step => step.PrepareForBuild());

        Assert.Equal((null, false), (viewer.Data, tool.ActiveSelf));
    }

    /// <summary>
    /// The new archive is moved rather than copied: its content ends up in the plug-in's file, and
    /// the library's own file is gone.
    /// </summary>
    [Fact]
    public void TheClassArchiveReplacesThePlugInsOlderCopy()
    {
        using var project = new TempFolder();
        var (source, target) = (Archive("library", "new"), Archive("vorle.plugin", "old"));

        Assert.True(PostBuildSettings.DoPostBuildAndroid(project.PathOf("")));
        Assert.Equal((false, "new"), (File.Exists(source), File.ReadAllText(target)));

        string Archive(string module, string content)
        {
            var file = Path.Combine(
                Directory.CreateDirectory(project.PathOf(module + "/libs")).FullName,
                "classes.jar"
            );
            File.WriteAllText(file, content);
            return file;
        }
    }

    /// <summary>
    /// The list has indexes 0 and 1. Selecting 2 or -1 logs an error and keeps "b", while reading
    /// those indexes gives null and logs nothing, so just two errors are expected.
    /// </summary>
    [Fact]
    public void ASettingOutsideTheListIsRefusedAndTheChosenOneStays()
    {
        var settings = new PostBuildSettings { IOSSettings = [new("a"), new("b")] };

        settings.Select(1);
        settings.Select(2);
        settings.Select(-1);

        Assert.Equal(
            ("b", null, null, "iOS", true, false),
            (
                settings.Selected?.name,
                settings[2],
                settings[-1],
                settings.Selected?.projectPath,
                settings.Selected?.objcException,
                settings.Selected?.bitcode
            )
        );
        Assert.Equal(
            ["[Vorle.PostBuildSettings] Invalid index 2", "[Vorle.PostBuildSettings] Invalid index -1"],
            TakeErrors()
        );
    }

    /// <summary>
    /// The match heeds case and may be part of a longer identifier: "tube" finds tube_speed but not
    /// Tube_cap. Entries that are no IDMeta are passed over.
    /// </summary>
    [Fact]
    public void AnIdentifierFindsTheAssetsWhoseIdentifiersHoldItExactly()
    {
        var checker = new IDChecker
        {
            data = [new Listing("tube_speed", "Tube_cap", "slide"), "not an asset", new Listing("tube")],
        };

        Assert.Equal(["tube_speed", "tube"], checker.FindSimilarID("tube").Select(pair => pair.Key));
    }

    sealed class Listing(params string[] ids) : IDMeta
    {
        public IEnumerable<KeyValuePair<string, object>> Meta =>
            ids.Select(id => KeyValuePair.Create(id, (object)this));
    }

    static class SomeNames
    {
        [CodeGen(IsParameter = true)]
        public const string Price = nameof(Price);

        [CodeGen]
        public const string Total = nameof(Total);
        public const string Unmarked = nameof(Unmarked);
    }
}
