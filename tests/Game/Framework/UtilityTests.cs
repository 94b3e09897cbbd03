/*
 * Covers the small helpers: time and vector texts, the loggers, vibration, device checks, JSON
 * text, the stored dictionary and weighted draws. Tests move Clock by hand and read what was
 * written from Lines and TakeErrors. Where a helper works with the time of the frame, World.Step
 * has to follow the clock change before the result is read.
 */
namespace Tidemoor.Tests;

public sealed class UtilityTests : WorldTest
{
    /// <summary>
    /// Whole days are dropped, so 25 hours read as one hour and 24 hours as zero; the hours show
    /// only when they are not zero. Fractions are cut, and a negative time carries its sign in each
    /// part: -65 is -1 minute and -5 seconds.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(25 * 3600, "01:00:00")]
    [InlineData(24 * 3600, "00:00")]
    [InlineData(-65, "-01:-05")]
    public void DurationsReadAsAClock(double seconds, string expected) =>
        Assert.Equal(expected, TimeUtils.FormatTimeSpan(seconds));

    /// <summary>
    /// -1.00000005 seconds are -10,000,000.5 ticks, and cutting toward zero gives -10,000,000 where
    /// rounding down would give one less.
    /// </summary>
    [Theory]
    [InlineData(-1.00000005, -10_000_000)]
    [InlineData(1.23456789, 12_345_678)]
    public void SecondsBecomeTicksTowardZero(double seconds, long ticks) =>
        Assert.Equal(ticks, TimeUtils.SecondsToTicks(seconds));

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
        // Too few parts void the whole vector, an unreadable part zeroes only itself, and parts
        // beyond the needed ones are ignored.
        Assert.Equal(Vector3.Zero, "1|2".ToVector3());
        Assert.Equal(new Vector2(1, 0), "1|x|3".ToVector2());
        Assert.Equal(new Vector3(1, 2, 3), "1|2|3|4".ToVector3());
    }

    [Fact]
    public void LogLinesCarryTheirTagsAndTimes()
    {
        Logger.Log<Pooler>("{0} left", 1.5);
        Logger.ColorLog("Shop", "use {{braces}}");
        TimerLogger.Log("first");
        Step(6, 0.25f);
        TimerLogger.Log("second");
        Clock.Advance(0.5);
        TimerLogger.Log("third {{0}}");
        Assert.Equal("[Vorle.Pooler] 1.5 left", Lines[0]);
        Assert.Equal("<color=green>[Shop] use {braces}</color>", Lines[1]);
        // Six steps of 0.25 and the added 0.5 make 2 seconds since the first line, 0.5 of them
        // since the second.
        Assert.Equal("[Timer]  [2, 0.5, 2] third {0}", Lines[4]);
    }

    [Fact]
    public void TheTagIsJoinedToTheFormatBeforeTheArgumentsAreFilledIn()
    {
        // Tag and text form one format, "[T{0}] at {1}", so their placeholders share one
        // numbering: "ag" completes the tag and 2 goes to the text.
        Logger.Log("T{0}", "at {1}", "ag", 2);
        Logger.Error<Pooler>("{{0}} is {0}", "none");
        Logger.ThreadLog("{{plain}}");

        Assert.Equal("[Tag] at 2", Lines[0]);
        Assert.Equal("[Vorle.Pooler] {0} is none", Assert.Single(TakeErrors()));
        Assert.EndsWith(")] {plain}", Lines[^1]);
    }

    [Fact]
    public void AnArgumentKeepsToItsLineInEveryFormOfTheLog()
    {
        // The line break and the escape character must come out as visible text, or one argument
        // could start a log line of its own or steer the terminal.
        const string forged = "p\nFORGED \u001b[2J";
        Logger.Error<Pooler>("Panel {0} removed", forged);
        Logger.ThreadLog("joined {0}", forged);
        TimerLogger.Log("read {0}", forged);
        var logify = new Logify();
        logify.Clear(1);
        logify.Append(forged);
        logify.Out(3);

        Assert.Equal(@"[Vorle.Pooler] Panel p\nFORGED \x1b[2J removed", Assert.Single(TakeErrors()));
        Assert.EndsWith(@")] joined p\nFORGED \x1b[2J", Lines[1]);
        Assert.EndsWith(@"] read p\nFORGED \x1b[2J", Lines[2]);
        // The scene's own separator still parts the values.
        Assert.Equal("1\n" + @"p\nFORGED \x1b[2J" + "\n3", Lines[3]);
    }

    [Fact]
    public void TheDeviceIsAskedOnceAndEachVibrationWaitsForItsOwnRate()
    {
        Assets.Register(GlobalConfig.PATH, () => new GlobalConfig());
        Clock.Advance(10);
        World.Step(Frame);
        // The second paint in the same frame is held back, the drop has its own timer, and the
        // paint half a second later goes through: three in all.
        Vibrator.PaintCube();
        Vibrator.PaintCube();
        Vibrator.DropCube();
        Clock.Advance(0.5);
        World.Step(Frame);
        Vibrator.PaintCube();
        Assert.Equal(3, Lines.Count(line => line.Contains("Vibrate")));

        // The first read is false, so the second operand is read too; a single log line then
        // proves that the answer was kept.
        Assert.False(Device.IsTablet || Device.IsTablet);
        Assert.Single(Lines, line => line.StartsWith("Device Detected: IsTablet ? "));
        Screen.Resize(1080, 1920);
        Assert.Equal(0.5625f, Device.Aspect);
        Screen.Resize(1920, 1080);
        Assert.Equal(0.5625f, Device.Aspect);
    }

    /// <summary>
    /// The limits are pinned from both sides: exactly 57 is still Good, and exactly 47 is still
    /// Normal.
    /// </summary>
    [Theory]
    [InlineData(57.1f, DeviceStrengthDetect.Strength.Fantastic)]
    [InlineData(57.0f, DeviceStrengthDetect.Strength.Good)]
    [InlineData(53.0f, DeviceStrengthDetect.Strength.Good)]
    [InlineData(47.0f, DeviceStrengthDetect.Strength.Normal)]
    [InlineData(46.9f, DeviceStrengthDetect.Strength.Low)]
    public void AFrameRateGradesTheDevice(float framesPerSecond, DeviceStrengthDetect.Strength expected) =>
        Assert.Equal(expected, DeviceStrengthDetect.Grade(framesPerSecond));

    [Fact]
    public void JsonTextsAreWrittenAsTheyAre()
    {
        Assert.Equal("""{"a" : "1", "b\" : "x "y"}""", Utils.ToJsonString([new("a", "1"), new("b\\", "x \"y")]));
        Assert.Equal("{}", Utils.ToJsonString([]));
    }

    [Fact]
    public void AStoredDictionaryHoldsEachKeyOnceInOrderOfArrival()
    {
        var texts = new ObjectDictionary
        {
            ["b"] = "1",
            ["a"] = "2",
            ["c"] = "3",
        };
        // Assigning to a present key replaces the value and keeps its place, while Add refuses the
        // key.
        texts["b"] = "4";
        Assert.Throws<ArgumentException>(() => texts.Add("a", "5"));
        Assert.True(texts.Remove("c"));
        Assert.Equal(["b=4", "a=2"], texts.Select(pair => $"{pair.name}={pair.value}"));
    }

    /// <summary>
    /// 0.1 itself still draws "a". The weights reach 0.4 together at most, so 0.9 draws nothing
    /// unless fulfill is set.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, "a")]
    [InlineData(false, 0.2f, "b")]
    [InlineData(false, 0.9f, null)]
    [InlineData(true, 0.9f, "b")]
    public void ADrawFallsWhereTheWeightsReachIt(bool fulfill, float t, string? expected) =>
        Assert.Equal(
            expected,
            new ChanceDistribution<string>
            {
                fulfill = fulfill,
                keys = ["a", "b"],
                values = [0.1f, 0.3f],
            }.Evaluate(t)
        );
}
