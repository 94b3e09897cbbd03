using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class IdleKillTests
{
    /// <summary>Real processes, each killed at a random moment of play after its first save of its own.</summary>
    [Fact]
    public void AGameKilledWhilePlayedKeepsWhatItSavedAndCountsTheTimeAwayFromThere()
    {
        List<string> problems = [];
        new IdleKillTrial(new Random(7), problems).Run(kills: 2);
        Assert.Empty(problems);
    }
}
