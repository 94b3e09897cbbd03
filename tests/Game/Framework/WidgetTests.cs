/*
 * Drives the interface widgets with pointer input and simulated time. Most tests put one widget on
 * the shared canvas through Show, press or tap at Middle, let time pass with RunFor or Step, and
 * then read clicks or the state of the widget. Count is the common click handler; xUnit makes a
 * new instance for each case, so clicks starts at zero. The tests of park clicks use a camera, a
 * collider and the nested Clicker instead.
 */
namespace Tidemoor.Tests;

public sealed class WidgetTests : WorldTest
{
    readonly SceneObject canvas;
    int clicks;

    public WidgetTests()
    {
        canvas = Scenes.Add(new SceneObject("Screen").With(new Canvas()));
    }

    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void AButtonZoomsFromItsOwnScaleAndFiresOnceUntilShownAgain()
    {
        // The scale of 2 shows that the zoom is relative: pressed, the button reaches 2 × 1.2 =
        // 2.4, not 1.2.
        var button = Show(new RippleButton { invokeOnce = true, onClick = Count }).Scaled(2);
        Pointer.Tap(button);
        Pointer.Tap(button);
        Assert.Equal(1, clicks);

        Pointer.Press(Middle);
        RunFor(0.2);
        Assert.Equal(2.4, button.LocalScale.X, 3);
        // Hiding in the middle of a press must restore the scale of 2, since the release finds the
        // button hidden. Showing it again also lets invokeOnce fire once more.
        button.SetActive(false);
        Pointer.Release(Middle);
        button.SetActive(true);
        Assert.Equal(2, button.LocalScale.X, 3);
        Pointer.Tap(button);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The hold has an upper limit as well as a lower one: 2.9 seconds are too short and 4.1 too
    /// long. A pointer that leaves the button loses the hold, even if it comes back at once and
    /// stays for 3.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(2.9, false, 0)]
    [InlineData(3.5, false, 1)]
    [InlineData(4.1, false, 0)]
    [InlineData(3.5, true, 0)]
    public void AHoldMustLastJustLongEnough(double seconds, bool strays, int expected)
    {
        Show(new HoldButton { onClick = Count });
        Pointer.Press(Middle);
        // Vector2.One is in the corner of the screen, well off the button.
        Pointer.Move(strays ? Vector2.One : Middle);
        Pointer.Move(Middle);
        RunFor(seconds);
        Pointer.Release(Middle);
        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// Each "t" is a tap and a space is a pause of 1.2 seconds, long enough to break the run: four
    /// taps, a pause and one more give nothing. Ten quick taps count twice, as the count starts
    /// again after five.
    /// </summary>
    [Theory]
    [InlineData("tttt t", 0)]
    [InlineData("ttttt", 1)]
    [InlineData("tttttttttt", 2)]
    public void QuickTapsCountInFives(string tapsAndPauses, int expected)
    {
        Show(new TapTapButton { onClick = Count });
        foreach (var beat in tapsAndPauses)
        {
            if (beat == 't')
                Pointer.Tap(Middle);
            else
                RunFor(1.2);
        }
        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// A release 29 pixels away from the press is still a click, one 30 pixels away is a drag.
    /// </summary>
    [Theory]
    [InlineData(29, false, 1)]
    [InlineData(30, false, 0)]
    [InlineData(0, true, 0)]
    public void ATapInTheParkIsAClickUnlessDraggedOrCovered(float moved, bool covered, int expected)
    {
        Scenes.Add(new SceneObject("Camera").At(0, 0, -50).With(new Camera { OrthographicSize = 10 }));
        Scenes.Add(new SceneObject("Booth").With(new BoxCollider { Size = new(8) }, new Clicker(Count)));
        // The button lies over the booth. When active it takes the press, and having no handler it
        // leaves clicks at zero; when inactive it lets the press reach the collider.
        Show(new Button()).SetActive(covered);
        Pointer.Press(Middle);
        Pointer.Release(Middle + new Vector2(moved, 0));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressCutShortByHidingDoesNotVouchForTheNextOne()
    {
        Scenes.Add(new SceneObject("Camera").At(0, 0, -50).With(new Camera { OrthographicSize = 10 }));
        var clicker = new Clicker(Count);
        var booth = Scenes.Add(new SceneObject("Booth").With(new BoxCollider { Size = new(8) }, clicker));
        Pointer.Press(Middle);
        // The booth is hidden between press and release, so it must forget the press.
        booth.SetActive(false);
        Pointer.Release(Middle);
        booth.SetActive(true);
        // The next press is refused by ConditionMouseDown. If the first press were still
        // remembered, the release of this tap would count as a click.
        clicker.Open = false;
        Pointer.Tap(Middle);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AnEnumDropdownKeepsTheDeclaredOrderAndRefusesOtherTypes()
    {
        var list = new EnumPropertyDropdown { dropdown = new() };
        list.SetUp(null, typeof(Touch).GetProperty(nameof(Touch.Phase))!);
        Assert.Equal(["Began", "Moved", "Stationary", "Ended", "Canceled"], list.dropdown.Options);
        // The refusal names the property, not its type.
        var refusal = Assert.Throws<ArgumentException>(() =>
            list.SetUp(null, typeof(Touch).GetProperty(nameof(Touch.Delta))!)
        );
        Assert.Equal("Delta is not an enum field", refusal.Message);
    }

    /// <summary>
    /// Only the first pad applies, as iPhoneX does not hold here. At an anchor point the element
    /// moves by 85 - 20 = 65; stretched from 0 to 1 it shrinks, by 85 below and 20 above. Anchors
    /// of 0.2 and 0.8 touch neither edge, so both offsets move by 65, yet two sums are logged.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.5, 65, 65, 1)]
    [InlineData(0, 1, 85, -20, 2)]
    [InlineData(0.2, 0.8, 65, 65, 2)]
    public void AcceptedPadsMoveOrShrinkAnElementOnce(
        float low,
        float high,
        float lowerEdge,
        float upperEdge,
        int lines
    )
    {
        var rect = canvas.AddChild("Padded").Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new(0.5f, low), new(0.5f, high));
        var padinator = rect.Owner.Add(
            new Padinator
            {
                pads =
                [
                    new(20, 85, new("Tablet", negate: true), new("Unheard")),
                    new(7, 0, new Padinator.ConditionInfo("iPhoneX")),
                ],
            }
        );
        // Drops the lines logged so far, so that only those of this Apply are counted.
        Lines.Clear();
        padinator.Apply();
        Assert.Equal((lowerEdge, upperEdge), (rect.OffsetMin.Y, rect.OffsetMax.Y));
        // A line for each sum that a pad counts towards: one sum of shifts for a point, the bottoms and the tops else.
        Assert.Equal(lines, Lines.Count(line => line == "<color=blue>[Padded] Apply 'Not Tablet &&  Unheard'</color>"));
    }

    [Fact]
    public void AConditionIsFoundByTheNameAScenePutsInIt()
    {
        // The name is set through the field, without the constructor, and negate after it; the
        // condition must look the name up when it is asked. BannerAds holds here, so its negation
        // is false.
        var condition = new Padinator.ConditionInfo { propertyName = nameof(Padinator.Conditions.BannerAds) };
        condition.negate = true;
        Assert.Equal(("Not Has BannerAds", false), (condition.ToString(), condition.Value));
        Assert.Equal(
            ["Android", "iOS", "iPhoneX", "Tablet", "AspectBasedTablet", "LongDevice", "BannerAds"],
            Padinator.Conditions.Names
        );
    }

    /// <summary>
    /// A known condition reads with its own verb, "Has" or "Is". An unknown one has none, which
    /// leaves the two spaces before "Unheard".
    /// </summary>
    [Fact]
    public void APadReadsAsItsConditions() =>
        Assert.Equal(
            "Not Has BannerAds && Is Tablet &&  Unheard",
            new Padinator.Pad(0, 0, new("BannerAds", negate: true), new("Tablet"), new("Unheard")).ToString()
        );

    [Fact]
    public void AGemButtonFollowsTheBalance()
    {
        Sprite on = Sprite.Icon("gem"),
            off = Sprite.Icon("lock");
        var button = new DiamondButton
        {
            text = new(),
            image = new(),
            enableSprite = on,
            disableSprite = off,
            onClick = Count,
        };
        Scenes.Add(Content.Sounds.Player());
        Show(button).With(button.image, button.text);
        // Half a gem short: the tap must do nothing and the disabled sprite must show.
        Settings.Gem.Value = 9.5;
        button.Setup(10);
        Pointer.Tap(Middle);
        Assert.Equal((0, off, "10"), (clicks, button.image.Sprite, button.text.Text));
        // There is no second Setup, so the button has to notice the new balance itself. A balance
        // equal to the price is enough.
        Settings.Gem.Value = 10;
        Pointer.Tap(Middle);
        Assert.Equal((1, on), (clicks, button.image.Sprite));
    }

    /// <summary>The panel takes its height less the container's lower offset from its lower anchor, plus the margin.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5, 0.5)]
    [InlineData(1, 1)]
    public void APopupPanelGrowsByItsContainersLowerOffsetOneFrameLater(float lowerAnchor, float upperAnchor)
    {
        var content = new SceneObject("Content").Filling();
        var panel = canvas.AddChild(new SceneObject("Panel").Sized(300, 900).Holding(content));
        var rect = content.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new(0, lowerAnchor), new(1, upperAnchor));
        rect.SetOffsets(new(0, -20), new(0, 10));
        var fit = panel.Add(new AutoResizeForPopup { rectTransform = panel.Rect(), container = rect });

        // The new height is set a frame later, so the panel still measures 900 here. Then 900 + 20
        // for the lower offset of -20 + 40 of margin make 960, whatever the anchors are.
        fit.FitSizePopup();
        Assert.Equal(900, panel.Rect().Size.Y);
        Step();
        Assert.Equal(960, panel.Rect().Size.Y);
    }

    [Fact]
    public void AScrollBarShowsWhileScrollingAndThenFades()
    {
        // Rows of 900 in a view of 100 leave something to scroll.
        var rows = new SceneObject("Rows").Sized(100, 900).Pinned(Anchor.Top);
        var view = new ScrollView { Content = rows.Rect(), VerticalHandle = new() };
        var handle = new SceneObject("Handle").Filling().With(view.VerticalHandle);
        var list = canvas.AddChild(
            new SceneObject("List")
                .Sized(100, 100)
                .With(view, new ScrollbarFader { scrollRect = view })
                .Holding(rows, handle)
        );
        Assert.Equal(0, view.VerticalHandle.Alpha);
        Pointer.Wheel(Middle, -1);
        // After 0.6 seconds the bar is still near full; half a second later it is halfway through
        // its fade.
        RunFor(0.6);
        Assert.InRange(view.VerticalHandle.Alpha, 0.8, 1);
        // A scroll while the bar fades shows it at full in that frame, and the fading starts over from there.
        RunFor(0.5);
        Assert.InRange(view.VerticalHandle.Alpha, 0.3, 0.7);
        Pointer.Wheel(Middle, -1);
        Assert.Equal(1, view.VerticalHandle.Alpha);
        RunFor(3);
        Assert.Equal(0, view.VerticalHandle.Alpha);

        // A list closed while its bar fades in, as a popup is, leaves the fade behind: it comes back without its bar.
        Pointer.Wheel(Middle, -1);
        Step();
        list.SetActive(false);
        RunFor(1);
        list.SetActive(true);
        Assert.Equal(0, view.VerticalHandle.Alpha);
    }

    void Count() => clicks++;

    /// <summary>
    /// Returns the scene object, not the widget, so that a test can scale, hide or tap it.
    /// </summary>
    SceneObject Show(Component widget) => canvas.AddChild(new SceneObject("Widget").Sized(100, 100).With(widget));

    /// <summary>
    /// Makes the two hooks of ClickerBehaviour testable: Open decides whether a press is accepted,
    /// and the callback reports a completed click.
    /// </summary>
    sealed class Clicker(Action clicked) : ClickerBehaviour
    {
        public bool Open { get; set; } = true;

        protected override bool ConditionMouseDown() => Open;

        protected override void OnMouseReleased() => clicked();
    }
}
