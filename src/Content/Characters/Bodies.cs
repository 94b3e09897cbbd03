/*
 * Builds each kind of person as a Body by joining Anatomy's torso, face, arm and leg with hair,
 * hats and props. The arm and leg are those of the right side, already in place on a standing
 * figure, and Body mirrors them for the left. Colours come from the Look, or from Palette where
 * they stay the same for whoever wears the body. Methods that take a Detail hand it on to their
 * pieces, so that one method yields both the fine and the coarse figure.
 */
using static Tidemoor.Content.Anatomy;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The kinds of people on the island.</summary>
public static class Bodies
{
    /// <summary>
    /// Suit colour on both hips and thighs makes the trunks, which run from 1.05 down to the knee
    /// at 0.5.
    /// </summary>
    public static Body InTrunks(Look look, Detail detail = Detail.Fine) =>
        new(
            Torso(look.Suit, look.Skin, look.Skin, look.Skin, 1.05f, detail),
            Face(look.Skin, detail)
                + Hair(look.Hair, 0.3f, detail)
                + Cone(0.3f, 0.45f, Sides(detail, 4, 3)).TurnX(50).Move(0, HeadY + 0.5f, 0.3f).Paint(look.Hair),
            Arm(look.Skin, detail: detail),
            Leg(look.Skin, look.Suit, look.Skin, detail)
        );

    public static Body InSwimsuit(Look look, Detail detail = Detail.Fine) =>
        new(
            Torso(look.Suit, look.Suit, look.Suit, look.Skin, 0.95f, detail),
            Face(look.Skin, detail) + Hair(look.Hair, 0.85f, detail),
            Arm(look.Skin, detail: detail),
            Leg(look.Skin, look.Skin, look.Skin, detail)
        );

    /// <summary>
    /// The bare waist differs in colour from the chest, so Banded keeps the profile point between
    /// them at 1.28 even when coarse. InSwimsuit, with one colour on both, loses that point.
    /// </summary>
    public static Body InTwoPiece(Look look, Detail detail = Detail.Fine) =>
        new(
            Torso(look.Suit, look.Skin, look.Suit, look.Skin, 0.95f, detail),
            Face(look.Skin, detail)
                + Hair(look.Hair, 0.4f, detail)
                + Ball(0.3f, Sides(detail, 5, 3)).Move(0.6f, HeadY + 0.52f, -0.15f).MirrorX().Paint(look.Hair),
            Arm(look.Skin, detail: detail),
            Leg(look.Skin, look.Skin, look.Skin, detail)
        );

    public static Body Vip(Look look)
    {
        // The band is open at the top, so its inside shows and needs faces too.
        var crown =
            Lathe(10, new(0.44f, 0), new(0.54f, 0.3f)).TwoSided()
            + Cone(0.17f, 0.42f, 4).Move(0, 0.24f, 0.48f).Around(5);
        // Flattens the front half of the lathe into a sheet behind the body's middle: a z of 0.6
        // becomes -0.08, while -0.6 becomes -0.68.
        var cape = Lathe(8, new(0.85f, 0.35f), new(0.6f, 1.3f), new(0.4f, 1.75f))
            .Map(v => v with { Position = v.Position with { Z = Math.Min(v.Position.Z, 0) - 0.08f } });
        return new(
            Torso(look.Suit, look.Suit, look.Suit, Palette.White, 1.2f) + cape.TwoSided().Paint(Palette.Red),
            Face(look.Skin)
                + Hair(look.Hair, 0.4f)
                + Sunglasses()
                + crown.Lift(HeadY + 0.58f).Paint(Palette.Sun).Glowing(0.4f),
            Arm(look.Skin, look.Suit),
            Leg(look.Skin, Palette.White, Palette.Gold)
        );
    }

    public static Body Staff(Look look, Detail detail = Detail.Fine) =>
        new(
            Torso(Palette.White, look.Suit, look.Suit, look.Suit, detail: detail),
            Face(look.Skin, detail) + Hair(look.Hair, 0.35f, detail) + Cap(look.Suit, detail),
            Arm(look.Skin, look.Suit, detail),
            Leg(look.Skin, Palette.White, Palette.Ink, detail)
        );

    public static Body Manager(Look look)
    {
        var shirt = Polygon(new(-0.24f, 0), new(0.24f, 0), new(0, 0.62f)).TurnX(88).Move(0, 1.66f, 0.42f);
        // Set 0.02 in front of the shirt, so that the two flat pieces don't lie in one plane.
        var tie = Polygon(new(0, 0), new(0.09f, 0.36f), new(0, 0.5f), new(-0.09f, 0.36f))
            .TurnX(88)
            .Move(0, 1.64f, 0.44f);
        var clipboard =
            Box(0.55f, 0.72f, 0.06f).Paint(Palette.Wood) + Box(0.43f, 0.56f, 0.09f).Lift(0.07f).Paint(Palette.White);
        // The sleeve colour stands in for skin along the whole arm, so a skin-coloured ball has to
        // be added for the hand.
        return new(
            Torso(look.Suit, look.Suit, look.Suit, look.Suit, 1.2f)
                + shirt.Paint(Palette.White)
                + tie.Paint(Palette.Red),
            Face(look.Skin) + Hair(look.Hair, 0.45f) + BrimmedHat(Palette.White, look.Suit, 1.02f, 0.62f),
            Arm(look.Suit, look.Suit) + Ball(0.17f, 5).Move(Hand).Paint(look.Skin),
            Leg(look.Suit, look.Suit, Palette.White)
        )
        {
            HeldLeft = clipboard.Move(Hand + new Vector3(-0.12f, -0.5f, 0.2f)),
        };
    }

    public static Body Builder(Look look)
    {
        var helmet = Dome(0.78f, 0.66f, 8) + Disc(0.9f, 8).Move(0, 0.02f, 0.08f) + Box(0.2f, 0.72f, 0.9f);
        // Modelled with the grip at the origin and the shaft along Z, so that moving it by Hand
        // puts the grip in the fist.
        var hammer =
            Box(0.12f, 0.12f, 0.95f).Move(0, 0, 0.3f).Paint(Palette.Wood)
            + Box(0.26f, 0.55f, 0.26f).Move(0, -0.24f, 0.8f).Paint(Palette.Stone);
        // The helmet is tipped before it is lifted; the other way round, the turn would swing it
        // about the feet.
        return new(
            Torso(Palette.Blue, Palette.White, look.Suit, look.Suit, 1.15f),
            Face(look.Skin) + Hair(look.Hair, 0.3f) + helmet.TurnX(-10).Lift(HeadY + 0.24f).Paint(Palette.Sun).Glossy(),
            Arm(look.Skin, look.Suit),
            Leg(Palette.Blue, Palette.Blue, Palette.DarkWood)
        )
        {
            Held = hammer.Move(Hand),
        };
    }
}
