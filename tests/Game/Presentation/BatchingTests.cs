/*
 * Checks that skinned figures are drawn through shared combined meshes instead of their own
 * renderers. Figure builds one-bone figures that share the id of the group fetched in the
 * constructor. DrawnAt steps the game and reads the posed vertices back, so a test must have a
 * figure in the group before using it.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class BatchingTests : GameTest
{
    readonly MeshesCombineView group;

    public BatchingTests()
    {
        Game.BootWithGate();
        group = Globals.instance.combineMeshManager.GetGroup("Test");
    }

    SkinnedMeshRenderer Combined => group.Views[0].view;

    [Fact]
    public void FiguresJoinInOneRebuildFollowTheirBonesAndHideWithoutAnother()
    {
        BakeAndCombineMesh[] figures = [Figure(x: 1), Figure(x: 2), Figure(x: 3)];
        group.Add(figures[0]);
        Game.Step();
        // Adding a figure that is already in only logs this line; the mesh still has three
        // vertices below.
        Assert.Contains("This mesh shown! Don't Duplicate!", Lines);
        Assert.Equal(
            ("TestCombine", 1, false),
            (group.Owner.Name, Combined.Mesh!.Version, figures[0].Template.Enabled)
        );

        // The bone hangs from a root at x = 2, so its vertex is drawn at 2 + 10 = 12.
        figures[1].Template.Bones[0].LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal([1, 12, 3], DrawnAt());
        figures[1].Owner.SetActive(false);
        Assert.Equal([1, 99999, 3], DrawnAt());
        figures[1].Owner.SetActive(true);
        Assert.Equal([1, 12, 3], DrawnAt());
        // Still version 1: moving a bone and hiding a figure change the pose, not the mesh.
        Assert.Equal(1, Combined.Mesh.Version);

        group.Remove(figures[0]);
        Assert.Equal([12, 3], DrawnAt());
    }

    [Theory]
    [InlineData(32500, 1)]
    [InlineData(32501, 2)]
    public void AViewTakesNewcomersUntilItIsHalfFull(int vertices, int views)
    {
        // The limit looks at what a view already holds: 32500 still admits 40000 more, 32501 opens
        // a second view.
        Figure(x: 0, vertices);
        Figure(x: 0, vertices: 40000);
        Assert.Equal(views, group.Views.Count);
    }

    [Fact]
    public void TheParksOwnFiguresAreBatched()
    {
        var manager = Scenes.Add(Figures.Manager(0).Owner);
        Assert.False(manager.Require<SkinnedMeshRenderer>().Enabled);
        Assert.Single(Globals.instance.combineMeshManager.GetGroup("Figures").Views);
    }

    /// <summary>A figure whose vertices all lie on its one bone.</summary>
    static BakeAndCombineMesh Figure(float x, int vertices = 1)
    {
        // With an identity bind pose and vertices at zero, each posed vertex shows its bone's
        // world position.
        var data = new MeshData { BindPoses = { Matrix4x4.Identity } };
        data.Positions.AddRange(new Vector3[vertices]);
        data.BoneWeights.AddRange(Enumerable.Repeat(new BoneWeight(0), vertices));
        var root = new SceneObject("Figure").At(x, 0, 0);
        root.With(
            new SkinnedMeshRenderer { Mesh = new Mesh(data), Bones = [root.AddChild("Bone")] },
            new BakeAndCombineMesh { id = "Test" }
        );
        return Scenes.Add(root).Require<BakeAndCombineMesh>();
    }

    IEnumerable<float> DrawnAt()
    {
        Game.Step();
        return Combined.Pose().Data.Positions.Select(position => position.X);
    }
}
