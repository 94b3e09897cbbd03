/*
 * Shower makes the scraps and hands them to the component on their group. Showing the group
 * restarts the clock, and each update hides the scraps outside their flight and passes the others
 * to Place. Place works from index and age alone, so no scrap carries motion state between frames.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>Scraps of coloured paper that shoot up from both sides whenever it is shown, and flutter down.</summary>
sealed class Confetti(SceneObject[] scraps) : Component
{
    const int Count = 56;
    const float Delay = 0.2f;
    const float Lifetime = 3.2f;
    const float Drag = 3.2f;
    const float FallSpeed = 190;

    static readonly Color[] Colors = [Palette.Coral, Palette.Sun, Palette.Violet, Tone.Aqua.Bottom, Tone.Green.Top];

    double shownAt;

    public static SceneObject Shower()
    {
        SceneObject[] scraps =
        [
            .. Enumerable.Range(0, Count).Select(i => Plate(Rounded(2), Colors[i % Colors.Length]).Sized(10, 16)),
        ];
        return Group("Confetti", scraps).With(new Confetti(scraps));
    }

    protected override void OnEnabled()
    {
        shownAt = Time.RealSeconds;
        // Hides the scraps at once, since age starts at -0.2.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var age = (float)(Time.RealSeconds - shownAt) - Delay;
        for (var i = 0; i < scraps.Length; i++)
        {
            var flying = age is > 0 and < Lifetime;
            scraps[i].SetActive(flying);
            if (flying)
                Place(scraps[i], i, age);
        }
    }

    // Irrational steps scatter the scraps evenly, and leave the game's own generator of chance alone.
    static void Place(SceneObject scrap, int i, float age)
    {
        var (across, up, side) = (i * 0.618f % 1, i * 0.755f % 1, i % 2 * 2 - 1);
        // Drag slows the launch: 0.8 of the way after half a second.
        var travelled = 1 - MathF.Exp(-Drag * age);
        var flutter = age * (5 + 5 * up) + i;
        // Even scraps start at -270, odd at 270; each drifts 20 to 320 inwards, swaying by 9.
        scrap.At(
            side * (270 - (20 + 300 * across) * travelled) + 9 * MathF.Sin(flutter / 2),
            -140 + (330 + 380 * up) * travelled - FallSpeed * age * (0.7f + 0.5f * across),
            0
        );
        scrap.Turned(0, 0, i * 47 + side * age * 160);
        // The cosine narrows and mirrors a scrap as if it tumbled; the clamp shrinks it away from
        // age 2.7 to 3.2.
        scrap.LocalScale = new Vector3(MathF.Cos(flutter), 1, 1) * Maths.Clamp01(2 * (Lifetime - age));
    }
}
