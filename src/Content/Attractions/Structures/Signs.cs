using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The three boards that count the queue, those on the deck and those sliding. All are turned to the camera.</summary>
static class Signs
{
    public const float Turn = Plot.FacingCamera - 180;
    public const float Lean = 15;

    /// <summary>The height of the counts' letters: at the park's stops, they show at about 13 pixels.</summary>
    public const float LetterSize = 1.55f;

    /// <summary>Over the gateway.</summary>
    public static readonly Vector3 QueueBoard = Plot.Entrance + new Vector3(0, 5, 1);

    /// <summary>Hung under the deck's edge, on the side nearest the camera that no flume leaves from.</summary>
    public static Vector3 StationBoard(Deck deck) =>
        deck.Top
        + deck.Outline.MaxBy(p => Vector2.Dot(p, new(-0.8f, -0.6f))).AtHeight(0)
        + new Vector3(-0.5f, -1.05f, -0.7f);

    /// <summary>On a post by the pool's steps.</summary>
    public static Vector3 PoolBoard(Basin basin) => basin.Exit.Point(5, 1.7f, 2.4f);

    /// <summary>Just proud of a board's face.</summary>
    public static Vector3 Lettering(Vector3 board) =>
        board + Paths.Heading(Plot.FacingCamera) * 0.4f + Vector3.UnitY * 0.1f;

    public static Shape Boards(Site site)
    {
        var theme = site.Theme;
        var board = (
            Extrude(Outlines.RoundedRectangle(5.2f, 2.3f, 0.95f), 0.45f, 0.12f).Paint(theme.Accent)
            + Extrude(Outlines.RoundedRectangle(4.6f, 1.75f, 0.72f), 0.55f).Paint(theme.Main)
        )
            .TurnX(Lean)
            .TurnY(Turn);
        var byPool = PoolBoard(site.Basin);
        var legs = Cylinder(0.14f, 1, 5).Move(1.2f, 0, -0.2f).MirrorX().TurnY(Turn);
        return board.AtEach(QueueBoard, StationBoard(site.Deck), byPool) + site.Stand(legs, byPool.X, byPool.Z, 2.2f);
    }
}
