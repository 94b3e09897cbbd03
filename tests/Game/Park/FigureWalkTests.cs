/*
 * Checks how a MoveBehaviour follows a list of points by a fractional Index: the whole part is the
 * point last passed, the fraction the share of the piece after it.
 */
namespace Tidemoor.Tests;

/// <summary>A manager's figure walking along its points.</summary>
public sealed class FigureWalkTests : WorldTest
{
    /// <summary>
    /// The pieces are 1, 2 and 1 long, so equal distances do not mean equal changes of Index.
    /// </summary>
    static readonly Vector3[] Corner = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 2), new(1, 0, 3)];

    [Theory]
    [InlineData(0, 2, 1.5f)] // one unit to the corner, then half of the two after it
    [InlineData(0.5f, 0.25f, 0.75f)]
    [InlineData(2.5f, 0.5f, 3)]
    [InlineData(0, 10, 3)]
    public void AStepCoversItsDistanceAcrossCorners(float from, float step, float index)
    {
        var walker = Walker();
        walker.Index = from;

        walker.MoveFoward(step);

        Assert.Equal(index, walker.Index, 1e-5f);
        Assert.Equal(walker.GetPoint(index), walker.Owner.Position);
    }

    [Fact]
    public void TheNextIndexIsTheNextPointAndTheLastIsItsOwn()
    {
        var walker = Walker();
        Assert.Equal((3, 1, 3), (walker.NextIndex(2.3f), walker.NextIndex(0), walker.NextIndex(3)));
    }

    [Fact]
    public void AWalkThatEndsWithItsFirstStepCallsBackAtOnce()
    {
        var walker = Spawn(new MoveBehaviour());
        var arrived = 0;

        // No time is run after this call, so the callback must come from within it, exactly once.
        walker.MoveFollow([Vector3.Zero, new(0.01f, 0, 0)], 2, () => arrived++);

        Assert.Equal(1, arrived);
    }

    static MoveBehaviour Walker()
    {
        var walker = Spawn(new MoveBehaviour());
        // Zero as the second argument leaves the moving to the tests' own MoveFoward calls.
        walker.MoveFollow(Corner, 0, null);
        return walker;
    }
}
