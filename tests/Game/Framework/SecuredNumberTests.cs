/*
 * Checks the masked number types SecuredDouble, SecuredInt and SecuredLong: compact texts, stored
 * forms, comparison, division, rounding and clamping. Each test builds its own values and compares
 * the plain number that comes out. The unit table and the key for new values are static, so a test
 * that calls SetUnit or SetNewKey changes them for later ones until Dispose resets the statics
 * after each case.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tidemoor.Tests;

public sealed class SecuredNumberTests : IDisposable
{
    public void Dispose() => Statics.Reset();

    /// <summary>
    /// The unit is chosen before rounding: 999.95 is below 1000, so it rounds to 1000 without a
    /// unit, and 999,950 stays in k as 1000k. 1260 becomes 1.26, which "0.#" rounds to 1.3k.
    /// </summary>
    [Theory]
    [InlineData(0, "0.#", "0")]
    [InlineData(0.5, "0.#", "0.5")]
    [InlineData(999.95, "0.#", "1000")]
    [InlineData(1000, "0.#", "1k")]
    [InlineData(1260, "0.#", "1.3k")]
    [InlineData(1234, "0.##", "1.23k")]
    [InlineData(1234, "0.", "1k")]
    [InlineData(-1500, "0.#", "-1.5k")]
    [InlineData(999_950, "0.#", "1000k")]
    [InlineData(2e66, "0.#", "2Ce")]
    [InlineData(2e69, "0e0", "2e69(VeryBIG)")]
    [InlineData(2e69, "0.#", "2000000000000000000000000000000000000000000000000000000000000000000000(VeryBIG)")]
    [InlineData(double.NaN, "0.#", "Infinity or NaN")]
    [InlineData(double.NegativeInfinity, "0.#", "Infinity or NaN")]
    public void TextsAreCompact(double value, string format, string text) =>
        Assert.Equal(text, new SecuredDouble(value).ToString(format));

    [Theory]
    [InlineData(0, 2e15, "2aa")]
    [InlineData(0, 2e93, "2bb")]
    [InlineData(0, 2e300, "2dx")]
    [InlineData(1, 2e14, "200T")]
    [InlineData(1, 2.5e16, "2.5e16")]
    [InlineData(1, 1.5e308, "1.5e308")]
    public void OtherUnitTablesCanBeSelected(int table, double value, string text)
    {
        SecuredDouble.SetUnit(table);
        Assert.Equal(text, $"{new SecuredDouble(value)}");
    }

    [Fact]
    public void AStoredValueKeepsItsOwnKey()
    {
        var json = JsonConvert.SerializeObject(new SecuredDouble(1234.5));
        Assert.Equal(["key", "masked"], JObject.Parse(json).Properties().Select(p => p.Name));

        // The new key is for values made from now on. The loaded value keeps the key stored in its
        // JSON, so it still unmasks to 1234.5, while the sum is a new value and takes 77.
        SecuredDouble.SetNewKey(77);
        var loaded = JsonConvert.DeserializeObject<SecuredDouble>(json);
        Assert.NotEqual(1234.5, loaded.Masked);
        Assert.Equal(1234.5, loaded.Value);
        Assert.Equal(77, (loaded + 1).Key);

        // Changing the key masks the number afresh in place and must leave the plain value as it
        // was.
        loaded.ApplyNewKey(99);
        Assert.Equal((99, 1234.5), (loaded.Key, loaded.Value));
    }

    [Fact]
    public void IntegersCompareByValueAndDivideWithoutFailing()
    {
        Assert.True(new SecuredInt(1, 7) == new SecuredInt(2, 7));
        Assert.Equal(0, (new SecuredInt(7) / 0).Value);
        Assert.Equal(-3, (new SecuredInt(-7) / 2).Value);
        // In plain C# this quotient overflows and throws; here it gives int.MinValue back.
        Assert.Equal(int.MinValue, (new SecuredInt(int.MinValue) / -1).Value);
        Assert.Equal(0, (new SecuredLong(7) / 0).Value);
    }

    [Fact]
    public void OfTwoEqualValuesMaxGivesTheSecondAndMinTheFirstEachWithItsOwnKey()
    {
        // The values are equal, so the keys are the only sign of which operand was returned.
        var (a, b) = (new SecuredInt(1, 5), new SecuredInt(2, 5));
        var (c, d) = (new SecuredDouble(3, 5.0), new SecuredDouble(4, 5.0));
        Assert.Equal(
            (2, 1, 4L, 3L),
            (
                SecuredInt.Max(a, b).Key,
                SecuredInt.Min(a, b).Key,
                SecuredDouble.Max(c, d).Key,
                SecuredDouble.Min(c, d).Key
            )
        );
    }

    [Fact]
    public void RoundingGoesToEvenAndClampingLetsNaNThrough()
    {
        Assert.Equal([2.0, 4, -2], new SecuredDouble[] { 2.5, 3.5, -2.5 }.Select(value => value.Round().Value));
        Assert.Equal(double.NaN, SecuredDouble.Clamp(double.NaN, 0, 1).Value);
        // 0.3f widened to double is slightly more than 0.3, so 0.3 does not pass it and 0.31 does.
        Assert.Equal((false, true), (new SecuredDouble(0.3).AsBool(0.3f), new SecuredDouble(0.31).AsBool(0.3f)));
    }

    [Fact]
    public void TheOneLineFormRoundTripsAndRubbishReadsZero()
    {
        Assert.Equal(-42, new SecuredInt(new SecuredInt(-42).ToSerializedString()).Value);
        Assert.All([null, "", "12", "a@b"], (string? text) => Assert.Equal(0, new SecuredInt(text).Value));
    }
}
