/*
 * Drives the upgrade cards of a booted game, by taps on named buttons or by direct calls on
 * UpgradeButton, and checks levels, gold, popups and events. Boot has to come first, since First,
 * Menu.Instance and ParkSetup belong to the running game. The tests that compare gold exactly also
 * call Freeze before setting it, because those checks hold only if no other income arrives.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class UpgradeTests : ScreenTest
{
    [Fact]
    public void ACardSellsForExactlyItsPriceAndIsDeadBelowIt()
    {
        Boot();
        Freeze();
        var ticket = First.ticketPriceUpgrader;
        Settings.Gold = ticket.Price - 1;
        Tap("Upgrade 1");
        Assert.Equal(1, ticket.CurrentLevel);

        Settings.Gold = ticket.Price;
        Tap("Upgrade 1");
        Assert.Equal((2, 0), (ticket.CurrentLevel, Settings.Gold.Value));
        // Price is read again after the purchase, so the label must show the cost of the next
        // level and not the amount just paid.
        var labels = ScriptedPointer.Find("Upgrade 1")!.GetAllInChildren<Label>();
        Assert.Contains(labels, label => label.Text == ticket.Price.ToString());

        // A direct call bypasses the tap. It logs the refusal, and Assert.Single shows that the
        // earlier tap at one below the price logged nothing.
        Menu.Instance.ActiveUpgradePanel.Buttons[0].Upgrade();
        Assert.Contains("No MONEY", Assert.Single(TakeErrors()));
        Assert.Equal(2, ticket.CurrentLevel);
    }

    [Fact]
    public void OnlyAnEvolveLevelEvolvesAlsoAfterThePanelWasHidden()
    {
        Boot();
        Settings.Gold = 1e9;
        Menu.Instance.upgraderPanelPhone.SetActive(false);
        Menu.Instance.upgraderPanelPhone.SetActive(true);
        Settle();
        var tube = First.waterSlideCapacityUpgrader;
        // The check inside the loop runs before each tap, so the attraction must still be at level
        // 0 until the tap that brings the tube to its first evolve level.
        while (tube.CurrentLevel < tube.EvolveLevels[0])
        {
            Assert.Equal(0, First.CurrentLevel);
            Tap("Upgrade 3");
        }
        Assert.IsType<StationEvolvedPopup>(TopPopup);
        var display = Menu.Instance.Owner.Find(Hud.DisplayName)!.Require<AlphaGroup>();
        Assert.Equal(0, display.Alpha);
        Tap(Keys.Hud_Celebrate);
        Tap("Upgrade 3");

        // One more upgrade past the evolve level opens no second popup and leaves the attraction
        // at level 1.
        Assert.Null(TopPopup);
        Assert.Equal(1, display.Alpha);
        Assert.Equal((1, 1), (First.CurrentLevel, ParkSetup.Park.FirstAttractionView.ModelIndex));
    }

    [Fact]
    public void ThePurchaseOfTheSecondEvolveLevelEvolvesAndAnnouncesBeforeItIsPaid()
    {
        Boot();
        Freeze();
        var tube = First.waterSlideCapacityUpgrader;
        (First.CurrentLevel, tube.CurrentLevel) = (1, tube.EvolveLevels[1] - 1);
        // Price is read after the level is set to one below the second evolve level, so it is the
        // cost of the step that evolves.
        double price = tube.Price;
        Settings.Gold = price;
        // Gold cannot be -1 here, so a listener that was not called fails the comparison below.
        var goldAtEvolution = -1.0;
        EventDispatcher.Instance.AddListener(EventType.AttractionEvolved, (_, _) => goldAtEvolution = Settings.Gold);

        Menu.Instance.ActiveUpgradePanel.Buttons.Find(button => button.Upgrader == tube)!.Upgrade();

        Assert.Equal((price, 2, 0.0), (goldAtEvolution, First.CurrentLevel, Settings.Gold.Value));
        Assert.Equal(2, Assert.IsType<StationEvolvedPopup>(TopPopup).Shown!.level);
        Assert.Equal("world_evolved", Events.Last());
    }

    [Fact]
    public void AButtonHiddenAndShownAgainStillHearsItsUpgrades()
    {
        Boot();
        List<Upgradable> heard = [];
        var button = new UpgradeButton { resolveOnEnable = false, onUpgraded = heard.Add };
        var card = Menu.Instance.Owner.AddChild(new SceneObject("Card").With(button));
        button.Upgrader = First.ticketPriceUpgrader;

        card.SetActive(false);
        card.SetActive(true);
        button.DoUpgrade();

        // Exactly one entry means that hiding and showing neither lost the subscription nor
        // doubled it.
        Assert.Equal([First.ticketPriceUpgrader], heard);
    }

    [Fact]
    public void AButtonPointedElsewhereTellsItsBindingsOnceMoreAfterItsUpgrader()
    {
        Boot();
        var button = new UpgradeButton { resolveOnEnable = false };
        Menu.Instance.Owner.AddChild(new SceneObject("Card").With(button));
        var told = 0;
        // Subscribed after the card joins the scene, so the count of 2 covers ChangeUpgrader
        // alone.
        button.OnDataChangedEvent += (_, _) => told++;

        button.ChangeUpgrader(First.name, nameof(First.ticketPriceUpgrader));

        Assert.Equal((First.ticketPriceUpgrader, 2), (button.Upgrader, told));
    }

    [Fact]
    public void TheCardsAndTheTowerFollowTheCamera()
    {
        Boot();
        var second = ParkSetup.Open(1).Data;
        Settings.Gold = 1e12;
        Tap("Upgrade 2");
        Tap("Tower");
        // The popup's row is found by the field name of the upgrader, so renaming queueCapacity
        // affects this lookup too.
        Pointer.Tap(TopPopup!.Owner.Find(nameof(second.queueCapacity))!.Find("Buy")!);

        Assert.Equal((2, 2), (second.waterSlideSpeedUpgrader.CurrentLevel, second.queueCapacity.CurrentLevel));
        Assert.Equal((1, 1), (First.waterSlideSpeedUpgrader.CurrentLevel, First.queueCapacity.CurrentLevel));
    }
}
