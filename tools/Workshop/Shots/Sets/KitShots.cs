/*
 * Builds four sample screens out of the interface kit and saves a picture of each. Take hands
 * every screen to its local Save, which starts a fresh stage, lays the screen over it on a canvas
 * and waits briefly before saving. The other methods only build objects: whole screens such as
 * Reward and Controls, or parts they share such as Bar and Upgrade. The texts and amounts are
 * samples, and the buttons do nothing when pressed.
 */
using Tidemoor.Content;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Workshop;

/// <summary>Every piece of the interface kit, and every icon: what there is to build a screen from.</summary>
public sealed class KitShots : ShotSet
{
    public override void Take(Studio studio)
    {
        // Signs is passed as a method, not as a finished object, because Studio.Show builds its
        // subject only after the stage scene has loaded.
        Save("kit-over-park", OverThePark(), Signs);
        Save("kit-reward", [Scrim(), Reward()]);
        Save("kit-controls", [Scrim(), Controls()]);
        Save("kit-icons", [Plate(Rounded(0), Palette.Panel).Filling(), IconSheet()]);

        void Save(string name, SceneObject[] screen, Func<SceneObject>? world = null)
        {
            // Show has to come first: it ends the last game and loads a new scene, so a canvas
            // added before it would not be in the picture. Without a world, an empty object stands
            // in, since Show needs something to build.
            studio.Show(world ?? (() => new SceneObject("Nothing")));
            Scenes.Add(ScreenCanvas("Kit", 0, screen));
            studio.SaveAfter(0.6, name);
        }
    }

    /// <summary>
    /// Handed to the kit wherever a button or window asks for an action.
    /// </summary>
    static void Nothing() { }

    /// <summary>
    /// Pieces meant to lie straight over the park, so there is no scrim behind them. Each group is
    /// tied to an edge or corner: the status row and side buttons to the top, the upgrade cards to
    /// the bottom.
    /// </summary>
    static SceneObject[] OverThePark() =>
        [
            Row(
                    10,
                    Icon(Icons.Xp),
                    Bar(140, 0.6f, Tone.Aqua, "60%"),
                    Spring(),
                    Pill(34, Amount(Icons.Gold, Plain("12.5k"), 22)),
                    Pill(34, Amount(Icons.Gem, Plain("40"), 22)),
                    RoundButton(Icons.Settings, Nothing, 46)
                )
                .Spanning(Anchor.Top, 12, -12),
            Caption(Keys.Attraction_DOLPHIN_SLIDE, 30).Pinned(Anchor.Top, 0, -84),
            Column(
                    18,
                    RoundButton(Icons.Map, Nothing).Holding(Footnote(Keys.Attraction_Map)),
                    RoundButton(Icons.Shop, Nothing, tone: Tone.Violet).Holding(Badge()),
                    RoundButton(Icons.Wheel, Nothing, tone: Tone.Gold).Holding(Footnote(Plain("04:59")))
                )
                .Pinned(Anchor.TopLeft, 14, -100),
            Row(
                    8,
                    Upgrade(Icons.Ticket, Keys.Upgrades_Ticket_Level, true),
                    Upgrade(Icons.Speed, Keys.Upgrades_Speed_Level, true),
                    Upgrade(Icons.Tube, Keys.Upgrades_Tube_Level, false)
                )
                .Spanning(Anchor.Bottom, 10, 12),
        ];

    /// <summary>
    /// The affordable flag reaches only the button's interactable state. Passing true for two cards
    /// and false for the third shows both looks side by side, with the same sample level and price.
    /// </summary>
    static SceneObject Upgrade(Sprite icon, string name, bool affordable) =>
        Card(
                Tile(icon).Holding(Tag(Plain("12"), Tone.Blue).CenteredOn(Anchor.BottomRight, -2, 8)),
                Text(name, 18),
                BuyButton(new RippleButton { interactable = affordable }, Amount(Icons.Gold, Plain("340.5k"), 22))
                    .Tall(52)
                    .Stretched()
            )
            .Flexible();

    /// <summary>
    /// Signs that stand in the world and not on the screen. The text and the face each carry a
    /// Billboard, while the timer is made of ordinary kit pieces on a world canvas.
    /// </summary>
    static SceneObject Signs() =>
        new SceneObject("Signs").Holding(
            new SceneObject("Text").At(0, 12, 0).With(new WorldText { Text = "+1.2k", Size = 2.4f }, new Billboard()),
            new SceneObject("Face")
                .At(-8, 2, 0)
                .With(new SpriteRenderer { Sprite = Icons.FaceLove, Size = new(3) }, new Billboard()),
            WorldCanvas(
                "Timer",
                Column(4, Pill(30, Amount(Icons.Clock, Plain("12:30"), 18)), Bar(120, 0.3f, Tone.Gold, ""))
            )
        );

    static SceneObject Reward() =>
        Window(
            Keys.Offline_Welcome_back,
            Nothing,
            [
                Showcase(Icons.GoldPile),
                Paragraph(Keys.Ads_Reward_from_Vip_Customer),
                Well(Amount(Icons.Gold, Plain("12.5k"), 38)).AtLeast(260),
                VideoButton(Nothing, Caption(Filled(Keys.Ads_Get_x0, 3), 28)),
                QuietButton(Keys.Ads_Collect, Nothing),
            ]
        );

    static SceneObject Controls()
    {
        // The dial is built ahead of the window because its sweep comes back through the out
        // variable and is filled to 0.7 here; the finished dial is then placed in a row below.
        var dial = Dial(44, Palette.Video).As(out Image sweep);
        sweep.FillAmount = 0.7f;
        return Window(
            Keys.General_Setting,
            Nothing,
            [
                Headline(Filled(Keys.General_Level_0, 12)),
                Row(12, Text(Keys.General_Low_Power_Mode), Spring(), Switch(), Switch(isOn: true)).Stretched(),
                Row(12, TextField(170, Plain("Type here")), Chooser(170, "Low", "High"), dial),
                SliderBar(340, 0.4f),
                Paragraph(
                    Plain(
                        "Text may be <color=red>coloured</color>, hold <link=a><color=blue>a link</color></link> and wrap. 欢迎来到水上乐园，祝你玩得开心！"
                    ),
                    16
                ),
                Section(Keys.Shop_Boosters),
                ScrollList(260, Enumerable.Range(1, 6).Select(Pack)),
                Row(12, PushButton(Tone.Coral, Keys.General_No, Nothing), BuyButton(Keys.General_YES, Nothing)),
            ],
            Tone.Violet
        );
    }

    /// <summary>
    /// The size picks the icon and also makes the sample price, so size 3 reads $3.99. Controls
    /// asks for sizes 1 to 6, in a list 260 high.
    /// </summary>
    static SceneObject Pack(int size) =>
        ListRow(
            Tile(Icons.GemPack(size), tone: Tone.Violet),
            Column(2, Text(Keys.Shop_Diamonds), Text(Keys.Shop_Free_value, 14, SoftInk))
                .Aligned(Align.Start)
                .Flexible(),
            PushButton(Tone.Gold, Nothing, Caption(Plain($"${size}.99"))).Sized(120, 54)
        );

    /// <summary>
    /// The share sets how full the bar is, from 0 for empty to 1 for full. The text is independent
    /// of it, so a caller that wants them to agree passes both, as with 0.6 and "60%"; an empty
    /// text leaves the bar without words.
    /// </summary>
    static SceneObject Bar(float width, float share, Tone tone, string text)
    {
        var bar = ProgressBar(width, 24, tone, Caption(Plain(text), 15)).FillAs(out var fill);
        fill.FillAmount = share;
        return bar;
    }

    static SceneObject IconSheet()
    {
        // Reads the folder itself, so a new icon file joins the sheet with no change here.
        // GetFiles promises no order, and sorting keeps the icons in the same sequence from run to
        // run.
        var names = Directory.GetFiles(Path.Combine(Assets.Folder, "icons"), "*.svg").Order().ToList();
        // Takes fewer columns than a square grid would, which makes the sheet taller than wide.
        // 100 icons give the root of 58, about 7.6, so 8 columns and 13 rows; each column is 520 /
        // 8 = 65 wide and its icon 61, leaving the gap of 4.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(names.Count * 0.58f));
        return Grid(
            columns,
            4,
            names.Select(file => Icon(Sprite.Icon(Path.GetFileNameWithoutExtension(file)), 520f / columns - 4))
        );
    }
}
