namespace Tidemoor.Content;

/// <summary>How the scenery near an attraction echoes it: two colours, and a keepsake about three units tall.</summary>
sealed record Locale(Color Main, Color Accent, Func<Shape> Keepsake)
{
    static readonly Locale harbour = new(
        Palette.Teal,
        Palette.Coral,
        () => SeaProps.SailingBoat(Palette.Coral).Scale(0.5f).TurnY(115).Lift(0.2f)
    );

    static readonly Locale[] plots =
    [
        new(
            Palette.Blue,
            Palette.Sun,
            () => Dolphin.Leaping(Palette.Blue, 8).Scale(0.42f).TurnX(-35).TurnY(Plot.FacingLeft).Lift(1.9f)
        ),
        new(
            Palette.Violet,
            Palette.Coral,
            () =>
                (
                    Octopus.Head(Palette.Coral, 10).Scale(1.3f)
                    + Octopus.RisingArm(Palette.Coral, 6).Scale(0.35f).Move(1.3f, 0, 0).MirrorX()
                ).TurnY(Plot.FacingCamera)
        ),
        new(Palette.Sky, Palette.Orange, () => Penguin.Standing().TurnY(Plot.FacingCamera)),
        new(
            Palette.Red,
            Palette.Gold,
            () => Stallion.Rearing(Palette.White, Palette.Gold, 6).Scale(0.42f).TurnY(Plot.FacingLeft)
        ),
    ];

    /// <summary>Left of the first plot, it is the harbour's.</summary>
    public static Locale Of(int slot) => slot < 0 ? harbour : plots[slot];
}
