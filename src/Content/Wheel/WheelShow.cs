namespace Tidemoor.Content;

/// <summary>The wheel's showmanship: chasing lights, a pointer that ticks over the pegs, and the prize's moment.</summary>
sealed class WheelShow : Component
{
    const float PrizeSeconds = 2.2f;
    const float JackpotSeconds = 4;
    const float EaseSeconds = 0.3f;
    const float PointerKick = 30;
    const float ShortestTick = 0.05f;

    public readonly Punch jackpotPunch = new(0.14f, 0.5f);
    public SpinPopup popup = null!;
    public SceneObject pointer = null!;
    public Image[] bulbs = [];

    /// <summary>Darkens all of the face but one slot.</summary>
    public Image spotlight = null!;
    public SceneObject wish = null!;
    public SceneObject prize = null!;
    public Image prizeIcon = null!;
    public Label prizeAmount = null!;
    public Label prizeTitle = null!;
    public ParticleSystem confetti = null!;

    int slotOnTop;
    float sinceTick;
    float chase;
    float prizeAge;
    float prizeLife;

    bool Celebrating => prizeAge < prizeLife;

    int SlotOnTop => (int)MathF.Round(popup.Angle / SpinPopup.SlotDegrees) % popup.items.Length;

    protected override void OnCreated() => popup.Stopped += Celebrate;

    protected override void OnEnabled() => (slotOnTop, sinceTick, prizeAge, prizeLife) = (SlotOnTop, 10, 0, 0);

    protected override void OnLateUpdate()
    {
        wish.SetActive(popup.Turning);
        SwingPointer();
        ShowPrize();
        RunLights();
    }

    void Celebrate(SpinItem winner)
    {
        var jackpot = winner.Data is SpinItemJackpotData;
        (prizeAge, prizeLife) = (0, jackpot ? JackpotSeconds : PrizeSeconds);
        prizeIcon.Sprite = winner.Data.icon;
        prizeAmount.Text = "+" + winner.Data.DisplayValue;
        prizeTitle.Text = T._(jackpot ? Keys.Spin_Jackpot : Keys.Spin_You_won);
        spotlight.Owner.LocalRotation = winner.Owner.LocalRotation;
        jackpotPunch.Play();
        SoundManager.Instance.PlaySfx(jackpot ? Sounds.NewWaterslide : Sounds.NewOrnament);
        confetti.Play();
        // The wheel also stops behind a window that has opened over it.
        if (jackpot && IsActiveAndEnabled)
            StartRoutine(Encores());
    }

    IEnumerator<Wait> Encores()
    {
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.RealSeconds(0.8f);
            confetti.Play();
            SoundManager.Instance.PlayFireworkSound();
        }
    }

    void SwingPointer()
    {
        sinceTick += Time.RealDelta;
        if (slotOnTop != SlotOnTop && sinceTick >= ShortestTick)
        {
            sinceTick = 0;
            SoundManager.Instance.PlaySfx(Sounds.Tick);
        }
        slotOnTop = SlotOnTop;
        pointer.Turned(0, 0, PointerKick * MathF.Exp(-9 * sinceTick) * MathF.Cos(22 * sinceTick));
    }

    void ShowPrize()
    {
        prizeAge += Time.RealDelta;
        var shown = popup.Turning ? 0 : Maths.Clamp01(MathF.Min(prizeAge, prizeLife - prizeAge) / EaseSeconds);
        spotlight.Alpha = shown;
        prize.Scaled(Ease.OutBack.Apply(shown)).SetActive(shown > 0);
    }

    void RunLights()
    {
        chase = (chase + Time.RealDelta * (popup.Turning ? 22 : 4)) % bulbs.Length;
        for (var i = 0; i < bulbs.Length; i++)
        {
            bulbs[i].Alpha =
                Celebrating && !popup.Turning
                    ? (i + (int)(prizeAge * 7)) % 2
                    : Maths.Clamp01(1.5f - Maths.Repeat(chase - i, 3) * 0.6f);
        }
    }
}
