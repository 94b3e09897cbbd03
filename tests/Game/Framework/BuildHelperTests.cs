using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class BuildHelperTests : WorldTest
{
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
        tool.GetAll<IPrepareForBuild>().ForEach(step => step.PrepareForBuild());

        Assert.Equal((null, false), (viewer.Data, tool.ActiveSelf));
    }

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

    static class SomeNames
    {
        [CodeGen(IsParameter = true)]
        public const string Price = nameof(Price);

        [CodeGen]
        public const string Total = nameof(Total);
        public const string Unmarked = nameof(Unmarked);
    }
}
