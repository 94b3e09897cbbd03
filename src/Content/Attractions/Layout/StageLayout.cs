namespace Tidemoor.Content;

/// <summary>Where everything of one stage runs. Both its meshes and the curves its visitors follow are made from this.</summary>
public sealed class StageLayout
{
    /// <summary>A stairway's bends tighter than this are level landings.</summary>
    const float LandingRadius = 2.5f;

    // In marks of a traced route.
    const int OnDeck = 4;
    const int TopLanding = 7;

    /// <param name="stairs">From the deck down to <paramref name="foot"/>.</param>
    public StageLayout(Deck deck, Route stairs, Vector2 foot, params Route[] flumes)
    {
        Deck = deck;
        Flumes = [.. flumes.SelectMany(route => Flume.Lay(route, deck))];
        FlumeSpirals = [.. flumes.SelectMany(route => route.Spirals)];
        StairSpirals = [.. stairs.Spirals];

        var marks = stairs.TraceTo(foot);
        marks = marks[(marks.FindIndex(mark => !deck.Contains(mark.Point)) - OnDeck)..];
        var heights = Descent.Heights(
            marks,
            deck.Height,
            0,
            i => i < TopLanding || MathF.Abs(marks[i].Radius) is > 0 and < LandingRadius ? 0 : 1
        );
        Stairs = Paths.Resample([.. marks.Select((mark, i) => mark.Point.AtHeight(heights[i])).Reverse()], 0.8f);

        var (start, end) = (Plot.Entrance + Vector3.UnitZ, foot.AtHeight(0));
        var reach = Vector3.Distance(start, end) * 0.4f;
        var beforeEnd = end + Paths.Heading(marks[^1].Heading) * reach;
        Approach = Paths.Sample(10, t => Splines.Bezier(start, start + Vector3.UnitZ * reach, beforeEnd, end, t));
    }

    public Deck Deck { get; }
    public Flume[] Flumes { get; }

    /// <summary>The roped path from just inside the entrance to the foot of the stairs.</summary>
    public Vector3[] Approach { get; }

    /// <summary>From the ground up on to the deck.</summary>
    public Vector3[] Stairs { get; }
    public Route.Bend[] FlumeSpirals { get; }
    public Route.Bend[] StairSpirals { get; }
}
