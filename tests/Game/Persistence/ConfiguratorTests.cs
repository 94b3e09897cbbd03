/*
 * Applies a default configuration to a nested receiver whose members are bound to keys in good and
 * bad ways, then checks both outcomes of the single call. The errors must come out in the expected
 * order and number, and the members bound soundly must hold their new values in spite of them.
 */
namespace Tidemoor.Tests;

public sealed class ConfiguratorTests : WorldTest
{
    [Fact]
    public void EachBadKeyIsReportedAndTheOthersStillArrive()
    {
        var receiver = new Receiver();

        Configurator.ApplyConfiguration(new DefaultConfiguration(), receiver);

        Assert.Collection(
            TakeErrors(),
            line => Assert.Equal("Validate Failed Receiver (tutorial)", line),
            line => Assert.EndsWith("Parameter is null (EnableShop => Missing)", line),
            line => Assert.Contains("Exception raised trying apply FirstLevels to WrongType (", line)
        );
        Assert.Equal(
            (1.0, true, 1.5f, 9),
            ((double)receiver.Flag.Value, receiver.SameFlag, receiver.Hours, receiver.Unknown)
        );
        Assert.Equal("1.5", receiver.GetConfigurableValueString(CFKeys.under_construction_time_1));
    }

    sealed class Receiver : IConfigurable
    {
        [Configurable(CFKeys.enable_shop)]
        public IParameter? Missing => null;

        [Configurable(CFKeys.first_levels)]
        public string WrongType { get; set; } = "";

        [Configurable(CFKeys.tutorial)]
        public IParameter Flag { get; } = new Parameter("Flag", 0);

        /// <summary>
        /// Shares its key with Flag. The one error naming that key stops neither: Flag goes from 0
        /// to 1 and this becomes true.
        /// </summary>
        [Configurable(CFKeys.tutorial)]
        public bool SameFlag { get; set; }

        [Configurable(CFKeys.under_construction_time_1)]
        public float Hours { get; private set; }

        /// <summary>
        /// A key that no setting answers to leaves the 9 in place and adds no fourth error.
        /// </summary>
        [Configurable("no_such_key")]
        public int Unknown { get; set; } = 9;

        public override string ToString() => nameof(Receiver);
    }
}
