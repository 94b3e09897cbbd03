/*
 * Tests the object pool and the registry that finds scene objects by key. A copy is taken with
 * GetObj, enters its template's active list on Active, and goes back for reuse on InActive. The
 * tests check the order of reuse and what repeated calls do.
 */
namespace Tidemoor.Tests;

public sealed class PoolTests : WorldTest
{
    [Fact]
    public void CopiesAreReusedInTheOrderTheyCameBack()
    {
        var pool = Spawn(new Pooler());
        var template = Template.Of<ObjPooler>(() => new SceneObject("Ring").With(new ObjPooler()));
        // Null until the pool has dealt with the template; once copies have come back the list is
        // empty instead.
        Assert.Null(pool.GetListActive(template));

        var (first, second) = (pool.GetObj(template), pool.GetObj(template));
        // Whoever sets a copy up before activating it may start its routines.
        var waited = false;
        first.StartRoutine(WaitAFrame(() => waited = true));
        Step();
        Assert.True(waited);
        first.Active();
        second.Active();
        Assert.Equal([first, second], pool.GetListActive(template));

        second.Owner.Position = new(1, 2, 3);
        second.InActive();
        // Returning a copy twice must shelve it once, or second would be handed out again where
        // first is expected.
        second.InActive();
        first.InActive();
        Assert.Empty(pool.GetListActive(template)!);

        var shelf = Scenes.Add(new SceneObject("Shelf").At(10, 0, 0));
        Assert.Same(second, pool.GetObj(template, shelf));
        Assert.Equal((shelf, new Vector3(1, 2, 3)), (second.Owner.Parent, second.Owner.Position));
        Assert.Same(first, pool.GetObj(template));
        // Both returned copies are out again, so a new one has to be made.
        Assert.DoesNotContain(pool.GetObj(template), new[] { first, second });
    }

    [Fact]
    public void ACopyActivatedFromTheShelfIsActiveAndAKeyGoesWithItsLastHolder()
    {
        var pool = Spawn(new Pooler());
        var template = Template.Of<ObjPooler>(() => new SceneObject("Flag").With(new ObjPooler()));
        var flag = pool.GetObj(template);
        flag.InActive();
        // Activated without GetObj, and twice, yet listed once.
        flag.Active();
        flag.Active();
        Assert.Equal([flag], pool.GetListActive(template));

        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        ObjectRegistry.Register(ObjectRegistry.Type.Gate, first);
        Scenes.Add(second.With(new GameObjectRegister { key = ObjectRegistry.Type.Gate }));
        Assert.Same(second, ObjectRegistry.Get(ObjectRegistry.Type.Gate));
        // The key is cleared, not handed back to First, which held it earlier.
        second.Destroy();
        Step();
        Assert.Null(ObjectRegistry.Get(ObjectRegistry.Type.Gate));
    }

    static IEnumerator<Wait> WaitAFrame(Action then)
    {
        yield return Wait.Frame;
        then();
    }
}
