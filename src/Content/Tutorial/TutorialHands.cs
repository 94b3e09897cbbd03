using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The gloved hands that act out a tap and a drag.</summary>
static class TutorialHands
{
    const float HandSize = 104;
    const float Tilt = 24;

    /// <summary>To either side of the middle. The camera springs back from a drag much shorter than this.</summary>
    const float Reach = 195;

    /// <summary>The hand's size while it hovers, at its largest, and with its fingertip on the place.</summary>
    const float Hovering = 1.04f;
    const float Pressed = 0.9f;

    static readonly Vector2 Fingertip = new(0.42f, 0.93f);
    static readonly Vector3 Lifted = new(11, -15, 0);

    public static SceneObject Pointing()
    {
        var view = new HandPointerView { reach = HandReach() };
        // Its canvas stays off until the hand points at the display and so must be drawn with it.
        return Group("Pointing hand", Tapping(seconds: 0.9f).As(out view.anim))
            .With(new Canvas { Enabled = false }, new AlphaGroup { BlocksPointer = false }, view);
    }

    public static SceneObject Tapping(float seconds)
    {
        const float touch = 0.35f;
        var (hand, ripple) = (Hand(), Ripple(112));
        var ring = ripple.Require<Image>();
        return Group("Tapping hand", ripple, hand)
            .With(Playing(new AnimationState(HandPointerView.Tap, seconds, Pose)));

        void Pose(float t)
        {
            Press(hand, t < touch ? Ease.InQuad.Apply(t / touch) : 1 - Maths.SmoothStep(0.45f, 1, t), Vector3.Zero);
            var spread = Maths.Repeat(t - touch, 1);
            ripple.LocalScale = new(0.2f + 0.8f * Ease.OutCubic.Apply(spread));
            ring.Color = Color.White.WithAlpha(1 - spread * spread);
        }
    }

    public static SceneObject Dragging()
    {
        const float seconds = 1.7f;
        var (hand, touch) = (Hand(), Ripple(58));
        var arrow = Group("Arrow")
            .Sized(480, 96)
            .With(new Image { Sprite = Sprite.Svg("pictures/swipe.svg", new Vector2(480, 96)) });
        var fade = new AlphaGroup();
        var animator = Playing(
            new AnimationState(DragView.RightLeft, seconds, t => Pose(t, -1)),
            new AnimationState(DragView.LeftRight, seconds, t => Pose(t, 1))
        );
        return Group("Drag hint", arrow, Group("Finger", touch, hand).With(fade))
            .With(animator, new DragView { animator = animator });

        void Pose(float t, float way)
        {
            var place = Vector3.UnitX * way * Reach * (2 * Maths.SmoothStep(0.2f, 0.72f, t) - 1);
            var pressed = Maths.SmoothStep(0.05f, 0.2f, t) - Maths.SmoothStep(0.74f, 0.9f, t);
            Press(hand, pressed, place);
            (touch.LocalPosition, touch.LocalScale) = (place, new(pressed));
            fade.Alpha = Maths.SmoothStep(0, 0.08f, t) - Maths.SmoothStep(0.88f, 1, t);
            arrow.LocalScale = new(way, 1, 1);
        }
    }

    static Animator Playing(params AnimationState[] states) => new(states) { InRealTime = true };

    static SceneObject Ripple(float size) => Icon(Sprite.Svg("pictures/ripple.svg", new Vector2(128)), size);

    static SceneObject Hand()
    {
        var hand = Icon(Icons.Hand, HandSize).Turned(0, 0, Tilt);
        hand.Rect().Pivot = Fingertip;
        return hand;
    }

    /// <param name="amount">From 0, hovering, to 1, with the fingertip on the place.</param>
    static void Press(SceneObject hand, float amount, Vector3 place)
    {
        hand.LocalPosition = place + Lifted * (1 - amount);
        hand.LocalScale = new(float.Lerp(Hovering, Pressed, amount));
    }

    /// <summary>How far the hand stretches to the right of its fingertip and below it, where it is widest.</summary>
    static Vector2 HandReach()
    {
        var (sin, cos) = MathF.SinCos(Tilt * Maths.DegToRad);
        var (mostRight, mostDown) = (0f, 0f);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var p = (corner - Fingertip) * HandSize;
            var drawn = new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos) * Hovering + Lifted.XY();
            (mostRight, mostDown) = (MathF.Max(mostRight, drawn.X), MathF.Max(mostDown, -drawn.Y));
        }
        return new(mostRight, mostDown);
    }
}
