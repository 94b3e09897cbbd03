using Tidemoor.Content;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Platform;

/// <summary>The local ad: a short trailer of the park with a countdown. It closes by itself, or when it is left.</summary>
/// <param name="clicked">Told of the first press on the picture, which leads nowhere: the ad is for the park itself.</param>
/// <param name="closed">Told whether it was watched to the end.</param>
public sealed class VideoCard(Action clicked, Action<bool> closed) : Overlay, IPointerClickHandler
{
    public const float Seconds = 5;
    public const string LeaveButtonName = "LeaveVideo";

    static readonly string[] Digits = ["", "1", "2", "3", "4", "5"];

    Label countdown = null!;
    Image dial = null!;
    Image progress = null!;
    SceneObject tick = null!;
    float elapsed;
    bool wasClicked;

    /// <param name="episode">Counts the cards shown, so that the attractions take turns.</param>
    public static void Show(int episode, bool rewarded, Action clicked, Action<bool> closed)
    {
        var card = new VideoCard(clicked, closed);
        var leave = Pill(
            40,
            Icon(Icons.Close, 20),
            Text(rewarded ? Keys.Trailer_Leave : Keys.Trailer_Skip, 18, Color.White)
        );
        card.Open(
            Scrim(1),
            Trailer.Build(episode),
            leave.Named(LeaveButtonName).Pressable(card.Leave).Pinned(Anchor.TopLeft, 16, -22),
            card.Countdown().Pinned(Anchor.TopRight, -16, -14),
            Column(
                    8,
                    rewarded ? Amount(Icons.Gift, Keys.Trailer_Stay, 20) : Caption(Keys.Trailer_Back_soon, 20),
                    ProgressBar(400, 22, Tone.Gold).FillAs(out card.progress)
                )
                .Pinned(Anchor.Bottom, 0, 28)
        );
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (wasClicked || Closing)
            return;
        wasClicked = true;
        clicked();
    }

    protected override void Leave() => Close(() => closed(false));

    protected override void OnUpdate()
    {
        elapsed = Math.Min(elapsed + Time.RealDelta, Seconds);
        progress.FillAmount = elapsed / Seconds;
        dial.FillAmount = 1 - progress.FillAmount;
        countdown.Text = Digits[(int)MathF.Ceiling(Seconds - elapsed)];
        if (elapsed < Seconds)
            return;
        tick.SetActive(true);
        Enabled = false;
        Close(() => closed(true));
    }

    SceneObject Countdown() =>
        Group(
                "Countdown",
                Dial(58, Palette.Ink.WithAlpha(0.72f)),
                Dial(52, Palette.Sun).As(out dial),
                Dial(40, Palette.Ink),
                Text(Plain(Digits[^1]), 25, Color.White).As(out countdown),
                Icon(Icons.Check, 40).Hidden().As(out tick)
            )
            .Sized(58, 58);
}
