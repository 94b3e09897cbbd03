/*
 * Checks the order in which scene objects and their components are created, enabled, updated and
 * destroyed, and how scenes, templates and transforms behave. A Probe component writes each
 * callback, behind its own name, to a list that it shares with the test, which compares the list
 * with the expected sequence. Objects are silent until they are added to the world; Step then runs
 * the frames that bring the later callbacks.
 */
namespace Tidemoor.Tests;

public sealed class LifecycleTests : WorldTest
{
    readonly List<string> heard = [];

    sealed class Probe(string name, List<string> heard) : Component
    {
        /// <summary>
        /// Runs inside the callback, after it is recorded, so a test can hide the object or throw
        /// at that very moment.
        /// </summary>
        public Action<string>? Then { get; set; }

        protected override void OnCreated() => Hear("created");

        protected override void OnEnabled() => Hear("enabled");

        protected override void OnStart() => Hear("start");

        protected override void OnUpdate() => Hear("update");

        protected override void OnLateUpdate() => Hear("late");

        protected override void OnDisabled() => Hear("disabled");

        protected override void OnDestroyed() => Hear("destroyed");

        protected override void OnPause(bool paused) => Hear(paused ? "pause" : "resume");

        protected override void OnQuit() => Hear("quit");

        void Hear(string callback)
        {
            heard.Add(name + callback);
            Then?.Invoke(callback);
        }
    }

    string Heard => string.Join(' ', heard);

    [Fact]
    public void AComponentHearsItsLifeInOrderAndDiesAtTheEndOfTheFrame()
    {
        var probe = Spawn(new Probe("", heard));
        probe.Owner.Destroy();
        // Destroy takes effect later: the object still gets its start, update and late update in
        // the first frame. The second frame shows that nothing more is heard.
        Assert.True(probe.IsAlive());
        Step(2);
        Assert.Equal("created enabled start update late disabled destroyed", Heard);
        Assert.True(probe.IsGone() && probe.Owner.IsGone());
    }

    [Fact]
    public void ATreeIsInertUntilAddedAndThenWhollyCreatedBeforeAnyOfItIsEnabled()
    {
        var tree = new SceneObject("a").With(new Probe("a.", heard));
        tree.AddChild("b").Add(new Probe("b.", heard));
        // Its owner is hidden, so this probe is not even created when the tree is added.
        tree.AddChild("c").Hidden().Add(new Probe("c.", heard));
        Step();
        Assert.Empty(heard);
        Scenes.Add(tree);
        Assert.Equal("a.created b.created a.enabled b.enabled", Heard);
    }

    [Fact]
    public void AnObjectMayHideItselfWhileBeingEnabled()
    {
        var first = new Probe("1.", heard);
        // On created this sets what already holds. On enabled it hides the object, so probe 1 is
        // disabled at once and probe 2, though created, is never enabled.
        first.Then = callback => first.Owner.SetActive(callback == "created");
        Scenes.Add(new SceneObject("shy").With(first, new Probe("2.", heard)));
        Step();
        Assert.Equal("1.created 2.created 1.enabled 1.disabled", Heard);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndSparesTheOthers()
    {
        // The throw happens inside the update, and the good probe must still get its own in the
        // same frame.
        Spawn(new Probe("bad.", heard)).Then = callback => _ = callback == "update" ? throw new("broken") : 0;
        Spawn(new Probe("good.", heard));
        Step();
        Assert.Contains("good.update", heard);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void PauseAndQuitReachHiddenComponentsAndQuitComesBeforeTheDisables()
    {
        Spawn(new Probe("a.", heard));
        Spawn(new Probe("b.", heard)).Owner.SetActive(false);
        // Drops the callbacks from spawning and hiding, so that the list begins with the pause.
        heard.Clear();
        World.Pause();
        World.Quit();
        Assert.StartsWith("a.pause b.pause a.quit b.quit a.disabled", Heard);
    }

    [Fact]
    public void ASceneOpensWhenAllowedAndOnlyKeptObjectsOutliveTheOldOne()
    {
        var (kept, passing) = (Scenes.Keep(new SceneObject("kept")), Scenes.Add(new SceneObject("passing")));
        var preloads = 0;
        // Both preload steps raise the same counter, which shows that they do not run in one
        // frame: it is 1 after the first frame and 2 after three more.
        Scenes.Register("next", () => new SceneObject("next"), () => preloads++, () => preloads++);
        var load = Scenes.Load("next", allowOpen: false);
        Step();
        Assert.Equal(1, preloads);
        Step(3);
        Assert.Equal(2, preloads);
        // The preloads are done, yet the old scene stays until AllowOpen is set.
        Assert.True(passing.IsAlive() && !load.IsDone);
        load.AllowOpen = true;
        Step();
        Assert.True(passing.IsGone() && kept.IsAlive() && load.IsDone);
    }

    [Fact]
    public void ACopyRunsTheBuilderAgainAndReturnsTheMatchingComponent()
    {
        var template = Template.Of(
            "pair",
            () => new SceneObject("").With(new Probe("1.", heard), new Probe("2.", heard))
        );
        Assert.Empty(heard);
        // Asks for the second probe, so the result must be component 1 of the new owner.
        var copy = Template.Copy(template.GetAll<Probe>()[1]);
        Assert.Same(copy.Owner.Components[1], copy);
        Assert.True(copy.IsActiveAndEnabled && !template.IsLive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MovingAnObjectMovesAllBeneathItHoweverManyWereReadSince(int read)
    {
        var parent = new SceneObject("parent");
        SceneObject[] children = [.. Enumerable.Range(0, 3).Select(i => parent.AddChild($"{i}").At(i, 0, 0))];
        SceneObject[] grandchildren = [.. children.Select(child => child.AddChild("under").At(0, 1, 0))];
        for (var step = 1; step <= 3; step++)
        {
            // Read before the move, so that a position remembered from here would be out of date
            // after it.
            foreach (var grandchild in grandchildren[..read])
                _ = grandchild.Position;
            _ = children[0].Position;
            parent.LocalPosition = new(0, 0, step);
            for (var i = 0; i < 3; i++)
            {
                Assert.Equal(new Vector3(i, 0, step), children[i].Position);
                Assert.Equal(new Vector3(i, 1, step), grandchildren[i].Position);
            }
        }
    }

    [Fact]
    public void ReparentingCanKeepTheWorldTransform()
    {
        var parent = new SceneObject("parent").At(10, 0, 0).Turned(0, 90, 0).Scaled(2);
        var child = parent.AddChild("child").At(0, 0, 1);
        // The child's offset of 1 along z is doubled and turned to x, so 10 + 2 = 12.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        child.SetParent(new SceneObject("other").At(1, 2, 3).Turned(20, 30, 40), keepWorldPosition: true);
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        // The quarter turn of the old parent pointed the child along x, and that too must outlast
        // the new parent's turn.
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new(20, 30, 40), child.Parent!.EulerAngles) < 1e-2f);
    }
}
