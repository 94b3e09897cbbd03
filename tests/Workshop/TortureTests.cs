/*
 * Runs the torture command inside the test process with an option line and expects exit code 0.
 * Each option is the count for one kind of trial, and 0 leaves that kind out, so each test picks
 * its own trials. A kind of trial that is added to the command must be set to 0 here as well, or
 * it may run at its default count.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class TortureTests
{
    /// <summary>
    /// Keeps to rounds, forgeries and purchase files, with every count of kills at 0, and so is not
    /// marked slow.
    /// </summary>
    [Fact]
    public void AShortTortureFindsNothing() =>
        Assert.Equal(
            0,
            new TortureCommand()
                .Parse(
                    "--kills 0 --rounds 20 --starts 0 --forgeries 3 --purchase-kills 0 --purchase-files 10 --obstacles 0 --replacements 0"
                )
                .Invoke()
        );

    /// <summary>Real processes, killed at random moments while they buy.</summary>
    [Fact]
    [Trait(Slow.Trait, Slow.Value)]
    public void KillsWhileBuyingGrantEveryRecordedPurchaseOnce() =>
        Assert.Equal(
            0,
            new TortureCommand()
                .Parse(
                    "--kills 0 --rounds 0 --starts 0 --forgeries 0 --purchase-kills 12 --purchase-files 0 --obstacles 0 --replacements 0 --seed 1"
                )
                .Invoke()
        );

    /// <summary>Real processes beside pipes and devices in the place of their files, and under a folder replaced.</summary>
    [Fact]
    [Trait(Slow.Trait, Slow.Value)]
    public void PipesDevicesAndAReplacedFolderHoldNoGameAndAreNotWrittenInto() =>
        Assert.Equal(
            0,
            new TortureCommand()
                .Parse(
                    "--kills 0 --rounds 0 --starts 0 --forgeries 0 --purchase-kills 0 --purchase-files 0 --obstacles 1 --replacements 3 --seed 1"
                )
                .Invoke()
        );
}
