/*
 * Draws alerts and toasts on canvases of their own, with one field for each kind that holds the
 * canvas now shown. Showing another closes that one and stores the new. Close clears the field at
 * once, while the old canvas fades out and is then destroyed. An alert reports through its
 * callback when a button or Escape is pressed; a toast leaves by a timer.
 */
using Tidemoor.Content;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Platform;

/// <summary>The alert and the toast that a phone would draw over the game. A new one of either replaces the last.</summary>
sealed class SystemDialogs
{
    const int AlertOrder = 2000;
    const int ToastOrder = 2100;
    const float FadeSeconds = 0.15f;
    const float ToastSeconds = 2.5f;

    static readonly BoxStyle Bubble = new()
    {
        Radius = 22,
        Top = Palette.Ink,
        Outline = 2,
        OutlineColor = Color.White,
        Shadow = 8,
    };

    SceneObject? alert;
    SceneObject? toast;

    /// <param name="answer">Gets 0, 1 or 2 for the button pressed. An absent button keeps its number.</param>
    public void ShowAlert(string title, string message, string? ok, string? cancel, string? more, Action<int> answer)
    {
        // Without any button there would be no way out.
        if (ok is null && cancel is null && more is null)
            ok = "OK";
        (string? Text, Tone Tone)[] choices = [(ok, Tone.Green), (cancel, Tone.Coral), (more, Tone.Blue)];
        // Numbered before the absent ones are dropped, so an alert with only ok and more answers 0
        // or 2.
        var buttons = choices
            .Index()
            .Where(choice => choice.Item.Text is not null)
            .Select(choice =>
                PushButton(choice.Item.Tone, Plain(choice.Item.Text!), () => Answer(choice.Index)).AtLeast(240, 60)
            );
        var window = Window(
            Plain(title),
            close: null,
            [Paragraph(Plain(message), 22), Gap(2), .. buttons],
            Tone.Violet,
            width: 420
        );

        // Escape declines, or acknowledges a plain notice; it never confirms a choice.
        Action escape =
            cancel is not null ? () => Answer(1)
            : more is null ? () => Answer(0)
            : () => { };
        Close(ref alert);
        alert = Open(
            ScreenCanvas("Alert", AlertOrder, Scrim(0.5f), window.PoppingIn()).With(new BackKeyCatcher(escape))
        );

        void Answer(int button)
        {
            // Closed first, so that an alert opened by the answer is not the one that gets closed.
            Close(ref alert);
            answer(button);
        }
    }

    public void ShowToast(string message)
    {
        var bubble = Column(0, Paragraph(Plain(message), 19, color: Color.White))
            .Padded(new Insets(22, 14))
            .Wide(400)
            .With(new Image { Sprite = Sprite.Box(Bubble) })
            .Pinned(Anchor.Bottom, 0, 150);
        Close(ref toast);
        toast = Open(ScreenCanvas("Toast", ToastOrder, bubble));
        // An empty tween serves as the timer. Tied to the canvas, it is killed in Close; otherwise
        // a replaced toast's timer would close its successor.
        Tween.Run(ToastSeconds, _ => { }).For(toast).InRealTime().OnComplete(() => Close(ref toast));
    }

    static SceneObject Open(SceneObject canvas)
    {
        canvas.Add(new AlphaGroup { Alpha = 0 }).FadeTo(1, FadeSeconds).InRealTime();
        return Scenes.Keep(canvas);
    }

    static void Close(ref SceneObject? canvas)
    {
        if (canvas.IsAlive())
        {
            var group = canvas.Require<AlphaGroup>();
            // A press on the fading canvas would answer again and close whatever alert the field
            // then holds.
            group.BlocksPointer = false;
            canvas.Get<BackKeyCatcher>()?.Enabled = false;
            // Must come before the fade-out below, which it would otherwise kill too.
            Tween.KillAll(canvas);
            // Destroy is bound to this canvas here, so clearing the variable below does not affect
            // it.
            group.FadeTo(0, FadeSeconds).InRealTime().OnComplete(canvas.Destroy);
        }
        canvas = null;
    }
}
