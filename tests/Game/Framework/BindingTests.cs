/*
 * Follows a value from a data provider, along a dotted path and through an optional converter,
 * into a member of a target object. Most tests call Bind, which spawns a DataBinder aimed at the
 * shared sink, and then read what arrived there. Others use the parts alone: converters, typed
 * binders, formatters and triggers, or the check that finds wiring errors without running
 * anything. Errors that are logged rather than thrown are collected with TakeErrors.
 */
namespace Tidemoor.Tests;

using To = DataConverter.Type;

public sealed class BindingTests : WorldTest
{
    readonly Sink sink = new();

    /// <summary>
    /// Each row holds the target type, the input and the result, with 9.5 as the converter's
    /// default. "2.5" is no whole number, so as an Int it falls back to 9.5, cut to 9. The float
    /// 0.1 must become the double 0.1, not the 0.10000000149011612 that plain widening gives. A
    /// null becomes the default for a Float but empty text for a String.
    /// </summary>
    public static TheoryData<To, object?, object> Conversions =>
        new()
        {
            { To.Int, "12", 12 },
            { To.Int, "2.5", 9 },
            { To.Int, 3.0, 3 },
            { To.Int, new SecuredDouble(1500), 1500 },
            { To.Float, new SecuredDouble(0.25), 0.25f },
            { To.Long, new SecuredLong(long.MaxValue), long.MaxValue },
            { To.Float, null, 9.5f },
            { To.Double, 0.1f, 0.1 },
            { To.Bool, 0, false },
            { To.Bool, 2.5, true },
            { To.Bool, "0", false },
            { To.Bool, "abc", true },
            // A masked number is no number to a flag: it is there, so it holds.
            { To.Bool, new SecuredDouble(0), true },
            { To.NotBool, new SecuredInt(0), false },
            { To.Bool, new object(), true },
            { To.Bool, 0m, false },
            { To.Bool, 'c', true },
            { To.Long, 7.0, 7L },
            { To.NotBool, null, true },
            { To.String, null, "" },
            { To.UpperCaseString, new SecuredDouble(1500), "1.5K" },
            { To.CapitalizedString, "calm", "calm" },
        };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void ValuesAreConverted(To type, object? value, object expected)
    {
        var converter = new DataConverter(type) { defaultValue = 9.5 };
        var member = new DataBinder.Member(sink, nameof(Sink.Take));
        member.Init();
        // Writing into a member and converting directly must agree, so each row is checked by both
        // routes.
        converter.Write(value, member);
        Assert.Equal(expected, sink.Taken);
        Assert.Equal(expected, converter.Convert(value));
    }

    /// <summary>
    /// The boat has 7 seats and the next one 3, with none after it. A method on the path is called,
    /// so Next.Doubled gives 6. A step that cannot be found leaves the value reached so far, hence
    /// 7 for Seats.Misspelt.Seats. Past the missing third boat the result is empty, even for the
    /// static Fleet.
    /// </summary>
    [Theory]
    [InlineData("Seats", "<7>")]
    [InlineData("Next.Seats", "<3>")]
    [InlineData("Next.Doubled", "<6>")]
    [InlineData("Next.Next.Seats", "<>")]
    [InlineData("Seats.Misspelt.Seats", "<7>")]
    [InlineData("Next.Next.Fleet", "<>")]
    [InlineData("Fleet", "<4>")]
    public void PathsAreFollowed(string path, string expected)
    {
        Bind(
            new ObjectDataProvider { data = new Boat(7, new(3, null)) },
            path,
            nameof(Sink.text),
            new(To.String, "<{0}>")
        );
        Assert.Equal(expected, sink.text);
    }

    [Fact]
    public void ProvidersNameTheirTypesAndAnnounceEverySetting()
    {
        var provider = new ObjectDataProvider();
        sink.text = "kept";
        Bind(provider, nameof(Boat.Seats), nameof(Sink.text));
        // Without data there is no type to name, and binding leaves the target's text alone.
        Assert.Equal((null, "kept"), (provider.GetDataType(), sink.text));

        var announced = 0;
        provider.OnDataChangedEvent += (_, _) => announced++;
        var boat = new Boat(7, null);
        provider.Data = boat;
        // The same boat is set again on purpose: the provider announces a setting without
        // comparing it with the old value.
        provider.Data = boat;
        Assert.Equal(2, announced);

        Assert.Equal(typeof(Constant), new ScriptDataProvider { type = "Vorle.Constant" }.GetDataType());
        // An unknown type name gives null instead of an exception.
        Assert.Null(new ScriptDataProvider { type = "Vorle.Nowhere" }.GetDataType());
    }

    [Fact]
    public void StaticMembersNeedNoObject()
    {
        Bind(new ConstantDataProvider(), nameof(Constant.VideoCoinBonus), nameof(Sink.Number));
        Assert.Equal(35, sink.Number);
    }

    /// <summary>
    /// A disabled binder still listens; only destroying its owner ends that. Bind has already
    /// written once before the count of bytes starts, so the cost of setting up is left out and
    /// just the repeated update is measured.
    /// </summary>
    [Fact]
    public void ABinderFollowsItsProviderUntilDestroyedWithoutAllocating()
    {
        var provider = new PrimitiveDataProvider();
        var binder = Bind(provider, nameof(provider.securedDouble), nameof(Sink.Number), new(To.Float));
        binder.Enabled = false;

        var before = GC.GetAllocatedBytesForCurrentThread();
        provider.securedDouble = 1500;
        provider.TriggerChanged();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1500, sink.Number);

        binder.Owner.Destroy();
        // The step comes between Destroy and the next announcement, after which the sink must
        // still hold 1500 and not 1.
        Step();
        provider.securedDouble = 1;
        provider.TriggerChanged();
        Assert.Equal(1500, sink.Number);
    }

    /// <summary>
    /// The check goes by declared types, not by values: Next.Seats passes although Next is null
    /// here. An Int32 may go into the double Number but not into a string without a converter.
    /// </summary>
    [Theory]
    [InlineData("Next.Seats", "Number", null)]
    [InlineData("Next.Sets", "Number", "Boat has no member \"Sets\" to read.")]
    [InlineData("Seats", "Taken", "Sink has no member \"Taken\" to write.")]
    [InlineData("Seats", "text", "Sink.text takes String, not Int32.")]
    public void WiringCanBeVerifiedWithoutRunning(string path, string member, string? problem)
    {
        var binder = new DataBinder
        {
            provider = new ObjectDataProvider { data = new Boat(7, null) },
            targets = [new(path.Split('.'), new(sink, member))],
        };
        // SingleOrDefault gives null when there is no problem and throws on more than one, so each
        // row also proves that nothing else is reported.
        Assert.Equal(problem, binder.Problems().SingleOrDefault());
    }

    [Fact]
    public void AMemberNameThatFitsTwoMethodsResolvesNothingAndSaysWhy()
    {
        var wrapper = new DataBinder.Wrapper();
        // Reflection cannot choose between the two overloads by name alone. Init logs its
        // exception and returns null, and the wrapper stays invalid.
        Assert.Null(wrapper.Init(typeof(TwoTakes), nameof(TwoTakes.Take)));
        Assert.False(wrapper.IsValid);
        Assert.StartsWith(
            $"{typeof(TwoTakes)} / Take / System.Reflection.AmbiguousMatchException: ",
            Assert.Single(TakeErrors())
        );
    }

    /// <summary>
    /// The formatter is a target's source and a provider at once: it writes its text to sink.text,
    /// and the binder hears the change and passes it to Take. Param1 fills {0} and Param2 fills
    /// {1}, so "9" and "2" give "2 of 9".
    /// </summary>
    [Fact]
    public void AFormatterWritesAndAnnouncesEachChange()
    {
        var formatter = Spawn(new Formatter { target = new(sink, nameof(Sink.text)) });
        Bind(formatter, nameof(Formatter.Text), nameof(Sink.Take));
        formatter.Template = "{1} of {0}";
        (formatter.Param1, formatter.Param2) = ("9", "2");
        Assert.Equal(("2 of 9", "2 of 9"), (sink.text, sink.Taken));

        Spawn(new Formatter { target = new(null, nameof(Sink.text)) }).Param1 = "lost";
        Assert.Equal(["[Vorle.Formatter] Target is not valid (gameObject=Formatter)"], TakeErrors());
    }

    [Fact]
    public void ADottedPathIsReadWrittenAndChecked()
    {
        Assert.Equal(3, new Binder<int>(typeof(Boat), "Next.Seats").GetValue(new Boat(7, new(3, null))));
        new Binder<double>(typeof(Sink), "text").Bind(sink, 1.5, asString: true);
        Assert.Equal("1.5", sink.text);
        // The typed binder refuses a method at the end of a path when it is constructed, whereas a
        // DataBinder calls it.
        Assert.Throws<ArgumentException>(() => new Binder<int>(typeof(Boat), "Next.Doubled"));
    }

    /// <summary>
    /// The ties show the rule: 2.5 goes down to 2 and 3.5 up to 4, so neither always rounding up
    /// nor cutting off would pass.
    /// </summary>
    [Theory]
    [InlineData(2.46, "2")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(-2.5, "-2")]
    public void ARoundedNumberGoesToTheEvenNeighbour(double value, string expected)
    {
        var label = new Label();
        new RoundedDoubleBinder { text = label }.Value = value;
        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// Clear(null) leaves no first line, so "first" gets no line break before it. Clear(1) starts
    /// over with "1" as the first line, and later lines are put below it.
    /// </summary>
    [Fact]
    public void ATextIsBuiltUpLineByLine()
    {
        var concat = new SceneObject("Lines").With(new Label(), new TextConcat()).Require<TextConcat>();
        concat.Clear(null);
        concat.Append("first");
        Assert.Equal("first", concat.Text.Text);

        concat.Clear(1);
        concat.Append("two");
        concat.Append("three");
        Assert.Equal("1\ntwo\nthree", concat.Text.Text);
    }

    /// <summary>
    /// The names lead from the view to its Owner and on to a method there. Trigger passes its
    /// argument on to SetActive, while Destroy is called without one.
    /// </summary>
    [Fact]
    public void ATriggerCallsOrSetsTheEndOfItsChain()
    {
        var hidden = Spawn(new ProgressView());
        Spawn(new ActionTrigger { target = new(hidden, nameof(hidden.Owner), nameof(SceneObject.SetActive)) })
            .Trigger(false);
        Assert.False(hidden.Owner.ActiveSelf);
        Spawn(new ActionTrigger { target = new(hidden, nameof(hidden.Owner), nameof(SceneObject.Destroy)) }).Trigger();
        Step();
        Assert.True(hidden.IsDestroyed);
    }

    /// <summary>
    /// With bindOnEnable set, spawning the binder writes the first value at once, so callers can
    /// read the sink straight after this. With no converter given, the value must already suit the
    /// member.
    /// </summary>
    DataBinder Bind(IDataProvider provider, string path, string member, DataConverter? converter = null) =>
        Spawn(
            new DataBinder
            {
                provider = provider,
                bindOnEnable = true,
                targets = [new(path.Split('.'), new(sink, member), converter)],
            }
        );

    /// <summary>
    /// Offers a path the different things it can meet: a property, a link that may be null, a
    /// static property and a method.
    /// </summary>
    sealed record Boat(int Seats, Boat? Next)
    {
        public static int Fleet => 4;

        public int Doubled() => Seats * 2;
    }

    /// <summary>
    /// Has a field, a property and a method as targets. Taken has no setter, so the wiring check
    /// can reject it as something to write.
    /// </summary>
    sealed class Sink
    {
        public string text = "";
        object? taken;

        public double Number { get; set; }
        public object? Taken => taken;

        public void Take(object? value) => taken = value;
    }

    sealed class TwoTakes
    {
        public void Take(object? value) { }

        public void Take(int value) { }
    }
}
