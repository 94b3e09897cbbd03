/*
 * Describes the park's particle effects and its flying coin text as scene objects built in code.
 * The properties wrap private builders in templates typed by the component that drives the effect,
 * while Splash, Celebration and Fireworks build a new object on each call. Nearly all of them pass
 * their settings through Emitter, which names and places one particle system. The coin burst
 * throws solid meshes instead of flat pictures, so its coin is modelled here too, at two levels of
 * detail.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The park's short-lived effects: splashes, coins, sparkles and celebrations.</summary>
public static class ParkEffects
{
    /// <summary>
    /// Confetti uses the whole list, but Fireworks takes the first four entries, one for each
    /// rocket, so reordering the list changes the colours in the sky.
    /// </summary>
    static readonly Color[] Party =
    [
        Palette.Coral,
        Palette.Sun,
        Palette.Teal,
        Palette.Pink,
        Palette.Violet,
        Palette.White,
    ];

    /// <summary>
    /// The type asked for here must be a component that the builder puts on its object; Coins ends
    /// by adding a ParticleCoinHoBoi for this reason. The same pairing holds for the two templates
    /// below.
    /// </summary>
    public static ParticleCoinHoBoi CoinBurst => Template.Of<ParticleCoinHoBoi>(Coins);

    public static CoinTextFly FlyingAmount => Template.Of<CoinTextFly>(Amount);

    public static PhaoMoiParticle NewRingSparkle => Template.Of<PhaoMoiParticle>(RingSparkle);

    /// <summary>The one emitter of all splashes in the park.</summary>
    public static WaterDropParticle Splash()
    {
        // It does not play by being enabled, so nothing sprays until the system is told to emit.
        var drops = new ParticleSystem
        {
            PlayOnEnable = false,
            Material = ParticleLooks.Disc,
            Shape = EmitterShape.Cone(36, 0.7f),
            Speed = (9, 16),
            Gravity = 30,
            Lifetime = (0.55f, 0.85f),
            Size = (0.55f, 1.2f),
            SizeOverLife = [0.7f, 1, 0.9f, 0.3f],
            Colors = [Palette.Foam, Palette.White, Palette.Ice],
        };
        // The component is given the very system that sits on its object, so what it does to ps is
        // what appears on screen.
        return new SceneObject("Splash").With(drops).Add(new WaterDropParticle { ps = drops });
    }

    /// <summary>Confetti and stars over an attraction that has just evolved or opened.</summary>
    public static SceneObject Celebration() =>
        new SceneObject("Celebration").Holding(
            Emitter(
                "Confetti",
                new(0, 4, 0),
                new()
                {
                    Material = ParticleLooks.Confetti,
                    Burst = 160,
                    Rate = 50,
                    Duration = 1.5f,
                    Shape = EmitterShape.Cone(38, 9),
                    Speed = (35, 75),
                    Drag = 2.2f,
                    Gravity = 14,
                    Lifetime = (2.2f, 3.3f),
                    Size = (0.8f, 1.3f),
                    Angle = (0, 360),
                    Spin = (-400, 400),
                    Colors = Party,
                }
            ),
            Emitter(
                "Stars",
                new(0, 12, 0),
                new()
                {
                    Material = ParticleLooks.Star,
                    Burst = 40,
                    Shape = EmitterShape.Sphere(4),
                    Speed = (25, 50),
                    Drag = 2.6f,
                    Lifetime = (0.9f, 1.5f),
                    Size = (1.6f, 3),
                    Spin = (-200, 200),
                    SizeOverLife = [0.4f, 1, 1, 0],
                    Colors = [Palette.Sun, Palette.White],
                }
            ),
            Emitter(
                "Cloud",
                new(0, 12, 2),
                new()
                {
                    Material = ParticleLooks.Disc,
                    Burst = 70,
                    Shape = EmitterShape.Box(new(28, 16, 24), 180),
                    Speed = (4, 10),
                    Drag = 2,
                    Lifetime = (0.5f, 0.95f),
                    Size = (6, 10),
                    SizeOverLife = [0.9f, 1, 0.7f, 0],
                    AlphaOverLife = [1],
                    Colors = [Palette.White, Palette.Foam, Palette.Ice],
                }
            )
        );

    /// <summary>Rockets that keep bursting in the sky for as long as they are shown.</summary>
    public static SceneObject Fireworks() =>
        new SceneObject("Fireworks").Holding(Party[..4].Select((color, i) => Rocket(color, delay: 0.45f * i)));

    /// <summary>
    /// Each rocket is a looping burst in mid-air with no climb before it. Fireworks gives the four
    /// of them delays of 0, 0.45, 0.9 and 1.35 seconds; as the loop lasts 1.8, which is four times
    /// 0.45, the bursts stay evenly spaced. Change the duration, the step or the number of rockets
    /// together. The rocket's own colour fills two of the three colour entries, with white as the
    /// third.
    /// </summary>
    static SceneObject Rocket(Color color, float delay) =>
        Emitter(
                "Rocket",
                new(0, 38, 8),
                new()
                {
                    Material = ParticleLooks.Sparkle,
                    Loop = true,
                    Delay = delay,
                    Duration = 1.8f,
                    Burst = 36,
                    BurstScatter = new(36, 10, 10),
                    Speed = (19, 23),
                    Drag = 3,
                    Gravity = 4,
                    Lifetime = (0.9f, 1.3f),
                    Size = (1.8f, 2.6f),
                    SizeOverLife = [0.5f, 1, 0.8f, 0],
                    Colors = [color, color, Palette.White],
                }
            )
            .With(new FireworkParticleSound());

    /// <summary>
    /// Coins are thrown up and seen to fall. Even one launched straight up at the top speed of 14
    /// turns after 14 / 26, about 0.54 seconds, which is before the shortest lifetime of 0.75 runs
    /// out. The size ends at 0, so they shrink away and do not blink out.
    /// </summary>
    static SceneObject Coins() =>
        Emitter(
                "Coin burst",
                Vector3.Zero,
                new()
                {
                    Mesh = CoinMesh,
                    Material = Material.Lit,
                    Burst = 7,
                    Shape = EmitterShape.Cone(55, 0.6f),
                    Speed = (9, 14),
                    Gravity = 26,
                    Lifetime = (0.75f, 0.95f),
                    Size = (1.1f, 1.35f),
                    Angle = (0, 360),
                    Spin = (300, 600),
                    SizeOverLife = [0.4f, 1, 1, 1, 0],
                }
            )
            .With(new ParticleCoinHoBoi());

    /// <summary>
    /// Drawn coarse while a coin's box may be under 14 pixels tall, as it always is in the park's view at 540 by 960,
    /// where it is at most 11, and never in a window twice that size.
    /// </summary>
    static Mesh CoinMesh
    {
        get
        {
            // Both levels are given as functions, so the shapes are modelled when the mesh data is
            // wanted and not when this property is read.
            var mesh = Mesh.Deferred("Coin", () => Coin(Detail.Fine).ToMeshData());
            mesh.Coarse = Mesh.Deferred("Coin coarse", () => Coin(Detail.Coarse).ToMeshData());
            mesh.CoarseBelowPixels = 14;
            return mesh;
        }
    }

    /// <summary>
    /// A gold piece with a paler face. The coarse one has eight sides, and its face is two discs that stand as far out
    /// as the fine one's, without the rim between them and the gold.
    /// </summary>
    static Shape Coin(Detail detail)
    {
        // Gold and face share this count, so their flat sides line up all the way round.
        var sides = Anatomy.Sides(detail, 10, 8);
        // Both versions put the face at heights -0.03 and 0.19, which is 0.03 beyond the gold on
        // either side, as the gold runs from 0 to 0.16. The lower disc is mirrored in Y so that it
        // faces downwards; otherwise it would be seen only from inside the coin.
        var face =
            detail == Detail.Fine
                ? Cylinder(0.34f, 0.22f, sides).Lift(-0.03f)
                : Disc(0.34f, sides).Lift(0.19f) + Disc(0.34f, sides).Scale(1, -1, 1).Lift(-0.03f);
        // The turn of 22.5 degrees is half of one eighth of a circle. It has to come before TurnX,
        // while the coin's axis is still Y. Lowering by 0.08, half the gold's thickness, puts the
        // middle at the origin, so that the coin spins about its own centre, and TurnX then stands
        // it on edge.
        return (Cylinder(0.5f, 0.16f, sides).Paint(Palette.Gold) + face.Paint(Palette.Sun.Lighter(0.3f)))
            // Turned to keep the coarse one's corners within the fine one's box.
            .TurnY(detail == Detail.Fine ? 0 : 22.5f)
            .Lift(-0.08f)
            .TurnX(90)
            .Glowing(0.45f);
    }

    /// <summary>
    /// The text is both a component of the object and the textMesh of CoinTextFly, which can
    /// therefore change the amount that is drawn.
    /// </summary>
    static SceneObject Amount()
    {
        var text = new WorldText
        {
            Color = Color.Hex(0xfff07a),
            Size = 2.3f,
            Outline = 0.1f,
        };
        return new SceneObject("Flying amount").With(text, new CoinTextFly { textMesh = text });
    }

    /// <summary>
    /// Gives 14 sparkles at once and then 30 a second for 2.3 seconds, about 83 in all. The last
    /// can outlive the emission by 0.7 seconds, so the object needs about 3 seconds before it is
    /// hidden or reused. Size starts and ends at 0, which makes each one twinkle.
    /// </summary>
    static SceneObject RingSparkle() =>
        Emitter(
                "New ring sparkle",
                Vector3.Zero,
                new()
                {
                    Material = ParticleLooks.Sparkle,
                    Burst = 14,
                    Rate = 30,
                    Duration = 2.3f,
                    Shape = EmitterShape.Sphere(1.2f),
                    Speed = (1, 3),
                    Lifetime = (0.4f, 0.7f),
                    Size = (1, 1.9f),
                    SizeOverLife = [0, 1, 0],
                    Colors = [Palette.Sun, Palette.White],
                }
            )
            .With(new PhaoMoiParticle());

    /// <summary>
    /// The place is relative to the parent, so the heights in Celebration count from wherever that
    /// object is put.
    /// </summary>
    static SceneObject Emitter(string name, Vector3 place, ParticleSystem particles) =>
        new SceneObject(name).At(place).With(particles);
}
