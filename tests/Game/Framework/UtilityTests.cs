namespace Tidemoor.Tests;

public class UtilityTests : WorldTest
{
    [Theory]
    [InlineData(59.9, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(25 * 3600, "01:00:00")]
    [InlineData(24 * 3600, "00:00")]
    [InlineData(-65, "-01:-05")]
    public void DurationsReadAsAClock(double seconds, string expected) =>
        Assert.Equal(expected, TimeUtils.FormatTimeSpan(seconds));

    [Fact]
    public void SecondsCountFromTheLocalEpoch()
    {
        Clock.Now = new DateTime(1970, 1, 2);
        World.Step(Frame);
        Assert.Equal(86400, TimeUtils.CurrentSeconds);
    }

    [Fact]
    public void VectorsSurviveTheirTextAndBadTextsGiveZeros()
    {
        var vector = new Vector3(0.1f, -1e-9f, 1f / 3);
        Assert.Equal(vector, vector.ToSerializeString().ToVector3());
        Assert.Equal(Vector3.Zero, "1|2".ToVector3());
        Assert.Equal(new Vector2(1, 0), "1|x|3".ToVector2());
    }

    [Fact]
    public void LogLinesCarryTheirTagsAndTimes()
    {
        List<string> lines = [];
        Log.Written += (_, line) => lines.Add(line);
        Logger.Log<Pooler>("{0} left", 1.5);
        Logger.ColorLog("Shop", "a {brace}");
        TimerLogger.Log("first");
        Step(6, 0.25f);
        TimerLogger.Log("second");
        Clock.Advance(0.5);
        TimerLogger.Log("third");
        Assert.Equal("[Vorle.Pooler] 1.5 left", lines[0]);
        Assert.Equal("<color=green>[Shop] a {brace}</color>", lines[1]);
        Assert.Equal("[Timer]  [2, 0.5, 2] third", lines[4]);
    }

    [Fact]
    public void JsonTextsAreEscaped() =>
        Assert.Equal("""{"a" : "1", "b\\" : "x \"y\""}""", Utils.ToJsonString([new("a", "1"), new("b\\", "x \"y\"")]));

    [Fact]
    public void AStoredDictionaryHoldsEachKeyOnceInOrderOfArrival()
    {
        var texts = new ObjectDictionary
        {
            ["b"] = "1",
            ["a"] = "2",
            ["c"] = "3",
        };
        texts["b"] = "4";
        Assert.Throws<ArgumentException>(() => texts.Add("a", "5"));
        Assert.True(texts.Remove("c"));
        Assert.Equal(["b=4", "a=2"], texts.Select(pair => $"{pair.name}={pair.value}"));
    }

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
        Scenes.Add(
            new SceneObject("Top").With(above).Holding(middle.Holding(new SceneObject("Low").With(hidden).Hidden()))
        );
        Assert.Equal([kept, hidden, above], new[] { wired.kept, wired.below, wired.Above });
        Assert.Null(wired.missing);
    }

    [Fact]
    public void TheFirstSoundManagerOutlivesItsSceneAndObeysTheSwitches()
    {
        Settings.SfxEnabled = false;
        var first = Scenes.Add(Content.Sounds.Player()).Require<SoundManager>();
        Scenes.Register("Next", Content.Sounds.Player);
        Scenes.Load("Next");
        Step(2);
        Assert.Equal([first], Scenes.FindAll<SoundManager>());
        Assert.Equal((false, true), (first.music.Mute, first.sfx.Mute));

        first.PlayMusic(first.coin);
        first.PlayMusic(null);
        Assert.Same(first.coin, first.music.Clip);
        Assert.Equal(["No audio clip!!!"], TakeErrors());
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
