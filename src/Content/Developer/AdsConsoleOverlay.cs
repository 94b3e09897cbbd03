using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>A corner of the screen where the ads' comings and goings are written down as they happen.</summary>
static class AdsConsoleOverlay
{
    const float Width = 250;

    public static SceneObject Build()
    {
        var lines = new TextConcat();
        var console = Column(
                4,
                Caption(Plain("Ads"), 17),
                Paragraph(Plain(), 13, Align.Start, Color.White).With(lines, new AdEventFeed { lines = lines })
            )
            .Named("Ads console")
            .Padded(new Insets(10, 8))
            .Wide(Width)
            .Backed(Rounded(12))
            .Tinted(Palette.Ink.WithAlpha(0.8f))
            .Pinned(Anchor.TopLeft, 80, -150)
            .With(new AdsConsole());
        // A tap puts it away again.
        return console.Pressable(() => console.SetActive(false)).Hidden();
    }

    /// <summary>Writes a line for each ad shown, closed or made ready, while the console is open.</summary>
    sealed class AdEventFeed : Component
    {
        const int MostLines = 10;

        public TextConcat lines = null!;

        int count;

        protected override void OnEnabled()
        {
            Start(
                $"{Mediation.Client.GetType().Name}, video {(Mediation.IsRewardedAvailable ? "ready" : "not ready")}"
            );
            Mediation.OnAdShown += Shown;
            Mediation.OnAdDismissed += Dismissed;
            EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, OnAvailability);
        }

        protected override void OnDisabled()
        {
            Mediation.OnAdShown -= Shown;
            Mediation.OnAdDismissed -= Dismissed;
            EventDispatcher.Instance.RemoveListener(EventType.IncentivizedAvailabilityChanged, OnAvailability);
        }

        void Shown(Mediation.AdType ad) => Write($"{ad} shown");

        void Dismissed(Mediation.AdType ad) => Write($"{ad} closed");

        void OnAvailability(EventType kind, object? data) =>
            Write(Mediation.IsRewardedAvailable ? "Video ready" : "No video");

        // The oldest lines go once there are too many, so that it never grows past its corner.
        void Write(string line)
        {
            if (++count > MostLines)
                Start(line);
            else
                lines.Append(line);
        }

        void Start(string line)
        {
            lines.Clear(line);
            count = 1;
        }
    }
}
