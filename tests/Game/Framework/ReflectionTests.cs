/*
 * Tests the reflection helpers that list fields, fill marked members, find components by interface
 * and describe members as text. The nested types at the end are their samples: Wired has marked
 * members of several scopes, Probe is a component with two interfaces, and Texts has strings with
 * a repeated value. The expected results spell out the samples' names, types and order, so a
 * change to a sample changes the tests too.
 */
namespace Tidemoor.Tests;

public sealed class ReflectionTests : WorldTest
{
    /// <summary>
    /// With covariance a field counts if its type derives from the wanted one, so Component matches
    /// three fields. Without it only the exact type counts: none for Component, two for Pooler.
    /// Above is a property and is not listed.
    /// </summary>
    [Theory]
    [InlineData(typeof(Component), true, "kept below missing")]
    [InlineData(typeof(Component), false, "")]
    [InlineData(typeof(Pooler), false, "kept below")]
    public void FieldsAreListedByTheirType(Type wanted, bool covariance, string expected) =>
        Assert.Equal(expected, string.Join(' ', ReflectionUtils.GetFields(typeof(Wired), wanted, false, covariance)));

    [Fact]
    public void MarkedMembersAreFilledFromTheirScope()
    {
        Pooler kept = new(),
            hidden = new(),
            above = new();
        var wired = new Wired { kept = kept, missing = new() };
        var middle = new SceneObject("Middle").With(wired, new AutoAssignFields { component = wired });
        // No Executor is in the scene, and below can be found only on the hidden child.
        Scenes.Add(
            new SceneObject("Top").With(above).Holding(middle.Holding(new SceneObject("Low").With(hidden).Hidden()))
        );
        // Kept holds its value because it ignores non-null members; below is null and takes the
        // Pooler from Low.
        Assert.Equal([kept, hidden, above], new[] { wired.kept, wired.below, wired.Above });
        // Missing was set beforehand but does not ignore non-null members, so the failed search
        // overwrites it with null.
        Assert.Null(wired.missing);
    }

    [Fact]
    public void OnlyTheGamesOwnInterfacesFindTheirComponents()
    {
        Scenes.Add(
            new SceneObject("Providers").With(
                new ObjectDataProvider(),
                new ObjectDataProvider(),
                new Probe(),
                new Button()
            )
        );
        // Two ObjectDataProviders and the Probe make 3; with firstOnly, one of each type remains,
        // making 2. The names are sorted so that the order found does not matter.
        Assert.Equal(3, InterfaceHelper.FindObjects<IDataProvider>().Count);
        Assert.Equal(
            ["ObjectDataProvider", "Probe"],
            InterfaceHelper.FindObjects<IDataProvider>(firstOnly: true).Select(found => found.GetType().Name).Order()
        );
        Assert.Empty(TakeErrors());

        Assert.Empty(InterfaceHelper.FindObjects<IPointerClickHandler>());
        // Probe is in the scene and implements IProbe, yet the search gives null and an error.
        Assert.Null(InterfaceHelper.FindObject<IProbe>());
        Assert.Equal(
            [
                "No descendants found for type Tidemoor.Engine.UI.IPointerClickHandler",
                "No descendants found for type Tidemoor.Tests.ReflectionTests+IProbe",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void MembersAreDescribedAndRepeatedKeysReported()
    {
        // The repeated value is reported but stays in the result.
        Assert.Equal(["one", "two", "one"], ReflectionUtils.GetStaticStringFieldValues(typeof(Texts)));
        Assert.Equal(["Duplicate Keys  one"], TakeErrors());
        Assert.Equal(
            "Int32 Count(String text,Single weight)",
            ReflectionUtils.GetMethodSignature(typeof(Texts).GetMethod(nameof(Texts.Count))!)
        );
        Assert.Equal(["Size (System.Int32, setter=False)"], ReflectionUtils.Properties(typeof(Texts)));
        Assert.Contains("First (System.String, static=True, public=True)", ReflectionUtils.Fields(typeof(Texts)));
    }

    sealed class Texts
    {
        public static string First = "one";
        public static string Second = "two";
        public static string Again = "one";

        public int Size => First.Length;

        public int Count(string text, float weight) => (int)(text.Length * weight);
    }

    interface IProbe;

    sealed class Probe : Component, IDataProvider, IProbe
    {
        /// <summary>
        /// The interface demands the event; the empty accessors keep no handlers.
        /// </summary>
        public event Action<IDataProvider, object?>? OnDataChangedEvent
        {
            add { }
            remove { }
        }

        public Type GetDataType() => GetType();

        public object GetData() => this;
    }

    sealed class Wired : Component
    {
        [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
        public Pooler? kept;

        [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
        public Pooler? below = null;

        [AutoAssign(AutoAssignAttribute.Scope.Global)]
        public Executor? missing;

        [AutoAssign(AutoAssignAttribute.Scope.Parent)]
        public Pooler? Above { get; set; }
    }
}
