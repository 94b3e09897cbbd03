/*
 * Builds the fairy in two forms: a stage in the world with a camera of its own, and a still
 * portrait for windows. Stage makes the camera and hands it on to Fairy, so that the controller
 * and FairyMotion work on the camera that draws her. Fairy nests her pictures in layers, because
 * her flight, her fixed scale, her growing and shrinking, and her turning each need an object of
 * their own. Both forms give WingBeat two copies of one wing picture, and it mirrors the first.
 */
using static Tidemoor.Content.Signage;

namespace Tidemoor.Content;

/// <summary>The fairy with her coconut cocktail, on a stage of her own between the park and the display.</summary>
public static class FairyFigure
{
    /// <summary>
    /// Used both as the layer of the stage and, as the single bit 1 &lt;&lt; 7, as the camera's
    /// culling mask. The two must agree, or the camera would not draw her.
    /// </summary>
    public const int Layer = 7;

    /// <summary>Half the height of her camera's view, in which the picture is about 8 units wide.</summary>
    const float ViewSize = 7;

    /// <summary>She is drawn small enough to hide little of the ride; a tap just beside her still counts.</summary>
    const float Scale = 0.66f;
    const float Size = 1.75f;
    const float BubbleSize = 2.15f;
    const float WingSpan = 1.16f;
    const int OverThePark = -500;

    public static Sprite Body => Sprite.Svg("pictures/fairy/body.svg", new Vector2(256));

    public static Sprite Wing => Sprite.Svg("pictures/fairy/wing.svg", new Vector2(256));

    public static SceneObject Stage()
    {
        var camera = new Camera
        {
            OrthographicSize = ViewSize,
            CullingMask = 1 << Layer,
            Background = null,
            Depth = OverThePark,
        };
        return new SceneObject("Fairy stage").With(camera).Holding(Fairy(camera)).OnLayer(Layer);
    }

    /// <summary>Her picture for a window, with beating wings.</summary>
    public static SceneObject Portrait(float size)
    {
        var showcase = Kit.Showcase(Body, size);
        var prize = showcase.Find("Prize")!;
        // The showcase's own picture would lie beneath the wings. It is turned off, and the body
        // is added again after them, so that it comes in front.
        prize.Require<Image>().Enabled = false;
        SceneObject[] wings = [Kit.Icon(Wing, size * WingSpan), Kit.Icon(Wing, size * WingSpan)];
        prize.Holding([.. wings, Kit.Icon(Body, size)]).With(new WingBeat(wings[0], wings[1]));
        // Wider than the portrait is high, to make room for the wings: at full spread they reach
        // 1.16 * 1.01, or about 1.17 times the size.
        return showcase.Sized(size * 1.2f, size);
    }

    /// <summary>
    /// FairyMotion reads the place of the outermost object, rewrites the scale of "Looks" as she
    /// grows or shrinks, and flips and leans "Figure". The fixed Scale therefore has an object of
    /// its own, where it is not overwritten, and the bubble, the video icon and the bonus stay
    /// outside "Figure" so that they are never mirrored.
    /// </summary>
    static SceneObject Fairy(Camera camera)
    {
        var controller = new FairyController { cam = camera, bonusContainer = Label() };
        SceneObject[] wings = [Picture(Wing, Size * WingSpan, 2), Picture(Wing, Size * WingSpan, 2)];
        var figure = new SceneObject("Figure")
            .Holding([.. wings, Picture(Body, Size, 3), Dust().At(-0.85f, -0.35f, 0.5f)])
            .With(new WingBeat(wings[0], wings[1]));
        // The bubble sets her off against the busy park.
        var bubble = Picture(Sprite.Svg("pictures/fairy/bubble.svg", new Vector2(256)), BubbleSize, 1);
        var looks = new SceneObject("Looks").Holding(
            bubble.Pulsing(0.025f, 1.4f),
            figure,
            Picture(Icons.Video, 0.7f, 4).At(0.74f, -0.74f, 0).Pulsing(0.08f, 0.9f),
            controller.bonusContainer.Owner
        );
        // The collider sits outside the "Scale" object and so must multiply by Scale itself. Its
        // radius is 1.25 * 0.66 * 2.15 / 2, about 0.89, against about 0.71 for the bubble as
        // drawn.
        return new SceneObject("Fairy")
            .Holding(new SceneObject("Scale").Scaled(Scale).Holding(looks))
            .With(
                controller,
                new SphereCollider { Radius = 1.25f * Scale * BubbleSize / 2 },
                new VideoListener { listener = controller.OnAdsChange },
                new FairyMotion(camera, looks, figure)
            );
    }

    /// <summary>
    /// Returns the component and not its object, since the controller keeps the component; Fairy
    /// reaches the object through Owner. The coin and its shadow are children of the text's object,
    /// so they go wherever the amount goes.
    /// </summary>
    static BonusCoconut Label()
    {
        var text = new WorldText
        {
            Size = 0.52f,
            Align = Align.Start,
            SortingOrder = 6,
            Color = Palette.Champagne,
        };
        var coin = Picture(Icons.Gold, 0.48f, 6).At(-0.3f, 0, 0);
        var shadow = Picture(Pictures.Glow, 0.9f, 5, Palette.Ink);
        return new SceneObject("Bonus")
            .At(0, -1.32f, 0)
            .Holding(new SceneObject("Amount").With(text).Holding(coin, shadow))
            .Add(
                new BonusCoconut
                {
                    bonusText = text,
                    icon = coin.Require<SpriteRenderer>(),
                    shadow = shadow.Require<SpriteRenderer>(),
                }
            );
    }

    static SceneObject Dust() =>
        new SceneObject("Dust").With(
            Glitter(ParticleLooks.Sparkle, rate: 30, size: (0.24f, 0.55f), Palette.White, Color.Hex(0xfff3a0)),
            Glitter(ParticleLooks.Of(Icons.Star.ToTexture()), rate: 11, size: (0.22f, 0.44f), Palette.White)
        );

    /// <summary>
    /// The size rises and falls over a particle's life, which makes it twinkle, and ends at zero so
    /// that it does not vanish with a jump.
    /// </summary>
    static ParticleSystem Glitter(Material look, float rate, Spread size, params Color[] colors) =>
        new()
        {
            Loop = true,
            Material = look,
            Rate = rate,
            Shape = EmitterShape.Sphere(0.3f),
            Speed = (0.1f, 0.6f),
            Gravity = 0.7f,
            Drag = 1,
            Lifetime = (1.1f, 1.9f),
            Size = size,
            Spin = (-140, 140),
            SizeOverLife = [0.2f, 1, 0.7f, 0.9f, 0.5f, 0],
            Colors = colors,
        };
}
