using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class TortureTests
{
    [Fact]
    public void AShortTortureFindsNothing() =>
        Assert.Equal(0, new TortureCommand().Parse("--kills 0 --rounds 20 --starts 0 --forgeries 3").Invoke());
}
