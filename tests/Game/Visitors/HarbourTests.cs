/*
 * Plays the harbour as a whole: its piers, berths, boats, passengers, booths, decorations and the
 * camera that frames them. A test usually boots at the harbour, brings it to a stage with Grow,
 * SlotCount or EvolveBooth, and runs the game until something can be checked. Boats bring
 * passengers to a pier's queue, the booth at its end charges them one at a time, and they walk on
 * to the attraction. Purchases are made either by tapping the buttons on screen or by calling them
 * directly. Tests that count passengers pause the sending of boats first, so that newcomers do not
 * blur the result.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;
using static Tidemoor.Workshop.HarbourSetup;

namespace Tidemoor.Tests;

public sealed class HarbourTests : GameTest
{
    /// <summary>
    /// Decorations in flight hang under the unlocker, so its number of children is the number of
    /// flights.
    /// </summary>
    static int Flights => OrnamentUnlocker.Instance.Owner.Children.Count;

    /// <summary>
    /// A pier that is not active counts as 0 whatever sections it holds, so [8, 2, 0] means a full
    /// first pier, a started second and a closed third.
    /// </summary>
    static int[] Sections => [.. Harbour.models.Select(pier => pier.Active ? pier.PortFragmentCount : 0)];

    [Fact]
    public void ThePictureWidensWithTheHarbourAndIsTheUsualOneAtTheSlide()
    {
        Game.BootAtHarbour().RunFor(10);
        var rig = Globals.instance.cameraSnap;
        var first = rig.cam.OrthographicSize;
        Assert.True(first > Island.CameraSize);

        Screen.Resize(540, 950);
        Game.Step();
        // A height of 950 at the same width must leave the picture as wide as it was; only growth
        // of the harbour or a change of stop alters it.
        Assert.Equal(first, rig.cam.OrthographicSize);

        Grow(dock: 22, boatSize: 1, frequency: 1);
        Game.RunFor(2);
        Assert.True(rig.cam.OrthographicSize > first);

        rig.SnapTo(ParkSetup.Park.FirstAttractionView);
        Game.Step();
        Assert.Equal(Island.CameraSize, rig.cam.OrthographicSize);
    }

    [Fact]
    public void TheLinerKeepsItsWashOnceItHasComeAbout()
    {
        Game.BootAtHarbour();
        var ship = Scenes.Find<Ship>(includeInactive: true)!;
        var end = ship.curveObject.CachedPoints[^1].position;
        Game.RunUntil(() => ship.Owner.LocalPosition == end, limitSeconds: 600);
        // Longer than the 2 s that the ship takes to come about at the end of its curve.
        Game.RunFor(2.5);

        Assert.Equal(270, ship.Owner.LocalEulerAngles.Y, 0.001f);
        Assert.True(Scenes.Find<CruiseEffect>(includeInactive: true)!.Owner.ActiveInHierarchy);
    }

    /// <summary>The length is the boat's own, whichever way its carrier faces when the berth is measured for it.</summary>
    [Fact]
    public void ABoatBerthsAsDeepWhicheverWayItsCarrierFaces()
    {
        Game.BootAtHarbour();
        var template = Harbour
            .GetBoatModels()
            .First(ship => ship.boatModel.parkStyle == BoatParkStyle.Verticle)
            .boatModel;
        var berth = Harbour.models[0].GetFreeSlotData(1)![0];
        var boat = Globals.instance.pooler.GetObj(Harbour.boatView);
        boat.SetModel(template);
        berth.SetupForBoat(boat);
        // The last point of the way in depends on how long the boat is, so it stands in for the
        // measured length.
        var fresh = berth.InPoints[^1].position;

        // Lying along its berth, as at the end of a way in.
        boat.Owner.Rotation = Rotations.Look(-berth.transform.Forward);
        berth.SetupForBoat(boat);

        Assert.Equal(fresh, berth.InPoints[^1].position);
        // Guards the test itself: if length and width were nearly equal, measuring the wrong one
        // after the turn would go unnoticed.
        Assert.True(boat.GetBoatModel().GetLong() > boat.GetBoatModel().GetWidth() + 1);
    }

    [Fact]
    public void ThePictureHoldsTheThirdPierFromTheSameStop()
    {
        Game.BootAtHarbour().RunFor(10);
        var rig = Globals.instance.cameraSnap;
        var before = Harbour.CameraAnchor.Position;

        Grow(dock: 1000, boatSize: 1, frequency: 1);
        Game.RunFor(3);

        Assert.Equal(before, Harbour.CameraAnchor.Position);
        // The camera has to be back at its anchor and at rest, so the piers come into view by a
        // wider picture and not by a shift.
        Assert.Equal((Harbour.CameraAnchor.Position, false), (rig.Owner.Position, rig.Moving));
        // Z grows out to sea, so the point tested lies 20 units along each pier from its root.
        Assert.All(HarbourPlan.Piers, pier => Assert.True(rig.IsInsideCamera(pier.Root + new Vector3(0, 0, 20))));
    }

    [Fact]
    public void EachPassengerOfABoatPaysOnceAndWalksToTheAttraction()
    {
        // A player's first start has no crowd waiting yet, so the attraction turns nobody away.
        Game.PlaysTutorial = true;
        Game.BootAtHarbour();
        Harbour.pauseGenerate = true;
        // Copied into an array before the passengers go ashore, so that the same visitors can be
        // looked for at the end.
        CustomerView[] passengers = [.. Assert.Single(Harbour.ActiveBoats).GetBoatModel().customerView];
        var booth = Harbour.models[0].portStationView;

        Game.RunUntil(() => booth.bgProgress.ActiveSelf && booth.queuePort.GetFirstCustomer() is not null);
        var gold = Settings.Gold;
        // RunUntil returns the time the progress display stayed up, which has to match the booth's
        // processing time for one passenger.
        Assert.Equal(booth.processDuration, Game.RunUntil(() => !booth.bgProgress.ActiveSelf), 0.1);
        // One processing adds exactly one fare, because gold was read after it had begun.
        Assert.Equal(Port.Booth(0).value.Value.Value, (Settings.Gold - gold).Value);

        var park = ParkSetup.Park;
        var bound = park.randomCustomerManager.CustomerGotoAttractionFromPort(park.FirstAttractionView);
        Game.RunUntil(() => Harbour.BoatRunningCount == 0 && bound.Count == passengers.Length);
        // Equal sets, together with the equal counts awaited above, rule out a passenger listed
        // twice or a stranger in its place.
        Assert.Equal(passengers.ToHashSet(), bound.Select(entry => entry.CustomerView).ToHashSet());
        Assert.Equal(passengers.Length, GameDataStorage.Instance.CustomerCheckedInCount.Value);
        Assert.Equal((0, 0), (booth.queuePort.CustomerCount, Harbour.GetCustomerMovingCount(Harbour.models[0])));
    }

    [Fact]
    public void APassengerWalksOntoThePierAndOffItOnFinelySampledWays()
    {
        Game.BootAtHarbour();
        var queue = Harbour.models[0].QueuePortView;
        Game.RunUntil(() => queue.GetCustomers().Count > 0);
        var passenger = Assert.Single(queue.GetCustomers());
        // Reads the points anew at each call, since the walk off the pier replaces those of the
        // walk onto it.
        float Spacing() => Vector3.Distance(passenger.Points[0].position, passenger.Points[1].position);
        Assert.Equal(0.05, Spacing(), 1e-4);

        Game.RunUntil(() => !queue.GetCustomers().Contains(passenger));
        Assert.Equal(0.05, Spacing(), 1e-4);
    }

    [Fact]
    public void PassengersWalkAshoreWithTheirShadowsAndThoseNotShownWaitFarOutOfSight()
    {
        Game.BootAtHarbour();
        Harbour.pauseGenerate = true;
        var queue = Harbour.models[0].QueuePortView;
        Game.RunUntil(() => Harbour.BoatRunningCount == 0 && queue.GetCustomers().Count == 0, limitSeconds: 300);

        var boat = queue.checkingPos.Position;
        // No visitors are handed in, only a number three above what the queue can hold, so the
        // queue has to bring out its own and run out of room.
        queue.AddCustomers([], queue.MaxCustomerCanStore + 3, 0.01f, boat);
        // The one-argument constructor sets all three coordinates to 2212, a spot far away from
        // the harbour.
        var belowDeck = new Vector3(2212);
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Step();
            foreach (var passenger in queue.GetCustomers())
            {
                Assert.True(passenger.shadow!.ActiveSelf);
                Assert.Equal(Vector3.Zero, passenger.modelStore.LocalPosition);
            }
        }
        Assert.True(queue.GetCustomers().Count >= queue.MaxCustomerCanStore);
        // After the thirty frames exactly one active visitor stands below deck, while the queue
        // has filled up.
        Assert.Single(Visitors(), visitor => visitor.activated && visitor.Position == belowDeck);

        static IEnumerable<CustomerView> Visitors() =>
            Globals.instance.pooler.GetStore(TemplateStore.Instance.customer).GetListActive().Cast<CustomerView>();
    }

    [Fact]
    public void AHullGoesWhereverItsBoatIsSteeredAndANewSectionIsThereAtOnce()
    {
        Game.BootAtHarbour().RunFor(2);
        var pier = Harbour.models[0];
        var sections = pier.PortFragmentCount;
        Grow(dock: 8, boatSize: 6, frequency: 4);
        // The old number of sections is also the index of the first new one.
        var added = pier.Owner.GetAllInChildren<PortFragment>()[sections];
        Assert.Equal(
            pier.Owner.GetAllInChildren<PortFragment>()[0].meshRenderer.Owner.LocalPosition,
            added.meshRenderer.Owner.LocalPosition
        );

        // A side-on boat that casts off faces about at once, and its hull with it.
        var headings = new Dictionary<BoatView, Vector3>();
        var turnedAbout = 0;
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            Game.Step();
            foreach (var boat in Harbour.ActiveBoats)
            {
                var hull = boat.GetBoatModel().meshRenderer.Owner;
                Assert.True(
                    MathF.Abs(Quaternion.Dot(hull.Rotation, boat.Owner.Rotation)) > 0.99999f,
                    $"{hull.Name} rolls"
                );
                // A dot product near -1 between two successive frames means a half turn within one
                // frame. A boat seen for the first time has no earlier heading and is only
                // recorded.
                if (headings.TryGetValue(boat, out var last) && Vector3.Dot(last, hull.Forward) < -0.99f)
                    turnedAbout++;
                headings[boat] = hull.Forward;
            }
        }
        Assert.True(turnedAbout > 0);
    }

    [Fact]
    public void PiersGrowOutToSeaWithBerthsFacingTheShoreAndBoatsComeFromOutOfSight()
    {
        Game.BootAtHarbour();
        Assert.True(HarbourTemplate.Build().Owner.ActiveSelf, "binders would run after the boats were sent");
        var first = Port.portLevel.portLevelAndShip.GetBoatModelByPortLevel(1);
        Assert.All(first, ship => Assert.InRange(ship.boatModel.slotToPark, 1, 3));

        Grow(dock: Port.portCapacity.maxLevel, boatSize: 1, frequency: 1);
        foreach (var pier in Harbour.models)
        {
            var sections = pier.Owner.GetAllInChildren<PortFragment>().Where(section => section.Owner.ActiveSelf);
            var along = sections.Select(section => section.Owner.Position.Z).ToArray();
            Assert.NotEmpty(along);
            // Sections have to come in order of growing Z, each further out to sea than the one
            // before.
            Assert.Equal(along.Order(), along);
            Assert.True(pier.QueuePortView.EndPosition.Z < pier.head.Position.Z, $"{pier.Owner.Name} queues seawards");
            // Shore lies towards negative Z, so a right-hand direction with Z at -1 points
            // straight at it.
            foreach (var berth in sections.SelectMany(section => section.Slots))
                Assert.Equal(-1, berth.Right.Z, 0.01);
        }

        foreach (var (width, height) in new[] { (540, 960), (768, 1024), (400, 1000), (1536, 2048) })
        {
            Screen.Resize(width, height);
            Game.Step();
            var boat = Harbour.ActiveBoats.First();
            var berth = new PortSlotData(Harbour.models[0].Owner.GetInChildren<PortFragment>()!.RightSlot, 1, 1);
            // Fills in the way in for this boat; its first point is where the boat appears.
            berth.SetupForBoat(boat);
            var start = Globals.instance.cameraSnap.GetViewPort(berth.InPoints[0].position);
            // Being outside on one axis is enough: (1.2, 0.5) passes and (0.5, 0.5) fails.
            Assert.False(start is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"a boat appears at {start}");
        }
    }

    [Fact]
    public void EachSectionShadesTheWaterBesideItWithItsOwnQuadALittleBelowTheOneBefore()
    {
        Game.BootAtHarbour();
        Harbour.SlotCount = 16;
        var pier = Harbour.models[0];
        var template = pier.portFragmentTemplate;
        // The offset of the quad from its section in the template, which each copy has to keep in
        // X and Z.
        var beside = template.shadow.Position - template.Owner.Position;
        var sections = pier.Owner.GetAllInChildren<PortFragment>().Where(section => section.Owner.ActiveSelf).ToArray();
        Assert.Equal(8, sections.Length);
        for (var i = 0; i < sections.Length; i++)
        {
            var (section, quad) = (sections[i], sections[i].shadow.Position);
            // Each quad lies 0.01 lower than the last, from 0.2 at the first section to 0.13 at
            // the eighth, so no two share a height.
            Assert.Equal(0.2f - 0.01f * i, quad.Y, 0.0001f);
            Assert.Equal(section.Owner.Position.X + beside.X, quad.X, 0.001f);
            Assert.Equal(section.Owner.Position.Z + beside.Z, quad.Z, 0.001f);
            Assert.False(section.meshRenderer.CastsShadow, "the deck would shade the water twice");
        }
    }

    [Fact]
    public void NoVisitorWalksInOnceTheHarbourHasBroughtNobody()
    {
        // In play the harbour's rate is never 0: it is bound before the walk-ins' first wait, and every booth counts.
        Game.Boot();
        var visitors = Globals.instance.pooler.GetStore(TemplateStore.Instance.customer).GetListActive();
        (Harbour.pauseGenerate, Harbour.customerPerSecond) = (true, 0);
        // Those already in the park have to leave first; the list is live and empties as they go.
        Game.RunUntil(() => visitors.Count == 0, 600);

        // Raising the rate again must not bring the walk-ins back, so the list is still empty a
        // minute later.
        Harbour.customerPerSecond = 1;
        Game.RunFor(60);
        Assert.Empty(visitors);
    }

    [Fact]
    public void BerthsFillOnePierAfterAnotherAndAreThereAfterARestart()
    {
        Game.BootAtHarbour();
        Assert.Equal([3, 0, 0], Sections);

        Grow(dock: 8, boatSize: 1, frequency: 1);
        EvolveBooth(1, 2);
        // The restart runs after each pass, so the second pass checks what was saved and loaded
        // again.
        for (var start = 0; start < 2; start++, Game.Restart())
        {
            Assert.Equal([8, 2, 0], Sections);
            // A booth is unlocked along with its pier, so the third stays locked while its pier
            // has no sections.
            Assert.Equal([true, true, false], Port.ticketBooths.Select(booth => booth.value.Unlocked));
            var booth = Harbour.models[1].portStationView;
            Assert.Same(booth.models[2], Assert.Single(booth.models, model => model.Owner.ActiveSelf));
        }
    }

    [Fact]
    public void APierTakesSixteenBerthsAtMostInASectionForEveryTwoAndTheNextOpensWithItsBooth()
    {
        Game.BootAtHarbour();
        Harbour.SlotCount = 7;
        // Seven berths at two a section need 3.5, rounded up to 4.
        Assert.Equal([4, 0, 0], Sections);

        Lines.Clear();
        Harbour.SlotCount = 20;
        // The first sixteen berths fill pier one with 8 sections, and the other four give pier two
        // its 2.
        Assert.Equal([8, 2, 0], Sections);
        Assert.Equal([true, true, false], Port.ticketBooths.Select(booth => booth.value.Unlocked));
        Assert.Single(Lines, line => line.Contains("booth_unlocked") && line.Contains('2'));
        Assert.Single(Events, name => name == "booth_unlocked");

        var pier = Harbour.models[2];
        // A count out of range returns false but is still brought within limits: -1 becomes 0 and
        // 9 becomes 8. Only the excess logs an error.
        Assert.False(pier.SetFragmentCount(-1));
        Assert.Equal(0, pier.PortFragmentCount);
        Assert.False(pier.SetFragmentCount(9));
        Assert.Equal(8, pier.PortFragmentCount);
        Assert.Equal(["Set Slot Count TOO Much, Need More PortModel"], TakeErrors());
        Assert.True(pier.SetFragmentCount(3));
        Assert.Equal(3, pier.PortFragmentCount);
    }

    [Fact]
    public void TheFirstPassengerOfAnEmptyQueueStepsOnAtTheBoatAndOneHandedInTwiceIsRefused()
    {
        Game.BootAtHarbour();
        Harbour.pauseGenerate = true;
        Harbour.SlotCount = 20;
        var queue = Harbour.models[1].QueuePortView;
        // Twenty berths give this pier two sections. Shared among five places, their length comes
        // to 2 / 5 of a section each, the same as dividing one by 2.5.
        Assert.Equal((5, queue.portModel.FragmentLength / 2.5f), (queue.MaxCustomerCanStore, queue.DistanceQueue));
        var booth = queue.checkingPos.Position;
        var boat = booth + new Vector3(7, 3, 11);
        var visitor = CustomerView.Spawn(TemplateStore.Instance.customer);
        queue.ComingInCustomerAmount = 2;

        queue.AddCustomers([visitor], 1, 0.8f, boat);
        Game.Step();
        // The walk starts at the boat's Z but on the booth's line in X and Y, so the offsets of 7
        // and 3 are ignored.
        Assert.Equal(booth with { Z = boat.Z }, visitor.Points[0].position);
        Assert.InRange(Vector3.Distance(booth, visitor.Points[^1].position), 0, QueuePortView.PierWalkSpacing * 1.01);
        // An accepted visitor uses up one of the two expected; the refused one below leaves the
        // number at 1.
        Assert.Equal(1, queue.ComingInCustomerAmount);

        queue.AddCustomers([visitor], 1, 0.8f, boat);
        Game.Step();
        Assert.Equal(["Can't add"], TakeErrors());
        Assert.Equal((1, 1), (queue.ComingInCustomerAmount, queue.GetCustomers().Count));

        // Within a tenth of its place a visitor is left where it stands; further off it steps up.
        Game.RunUntil(() => visitor.FinishMove);
        var arrived = visitor.CurrentIndex;
        queue.UpdateQueue();
        Assert.Equal(arrived, visitor.CurrentIndex);
        // 0.2 is past the tolerance of a tenth, so UpdateQueue starts a new walk and the indices
        // go back to its beginning.
        visitor.Owner.Position = booth with { Z = booth.Z + 0.2f };
        queue.UpdateQueue();
        Assert.Equal((0, 1), (visitor.CurrentIndex, visitor.TargetIndex));
    }

    [Fact]
    public void APierThatOpensLightsTwoFireworksAndABoothThatEvolvesOne()
    {
        Game.BootAtHarbour().RunFor(2);
        Assert.Equal(0, Fireworks());

        Grow(dock: 8, boatSize: 1, frequency: 1);
        // Fireworks already lit are still counted, so the figures are running totals: 0, then 2
        // for the pier, then 3 with the booth.
        Assert.Equal(2, Fireworks());
        EvolveBooth(1, Port.Booth(1).EvolveLevel + 1);
        Assert.Equal(3, Fireworks());

        // Counts objects and not particle systems, as one effect can be found through several of
        // them.
        static int Fireworks() =>
            Scenes.FindAll<ParticleSystem>().Select(effect => effect.Owner).Distinct().Count(IsFirework);

        static bool IsFirework(SceneObject effect) => effect.Name == "Booth confetti";
    }

    [Fact]
    public void ASpeedBoostThatOutlastsARestartLightsTheHarboursFireworks()
    {
        Game.BootAtHarbour();
        PowerUpManager.Instance.videoSpeed.Activate(600);

        Game.Restart().RunFor(1);

        // A missing effect gives null here, which fails the assertion just as an inactive one
        // does.
        Assert.True(Harbour.speedUpFireworks?.ActiveInHierarchy);
    }

    [Fact]
    public void TheBoatJustBoughtIsSentNextWhateverItsWeight()
    {
        Game.BootAtHarbour();
        Grow(dock: 6, boatSize: 6, frequency: 1);
        // With a weight of 0 the newest boat would not come up in a weighted draw, so its
        // appearance has to come from the purchase.
        Harbour.GetBoatModels()[^1].coefficient = 0;

        Game.RunUntil(() => Harbour.BoatRunningCount == 3);

        // The first boat was already out before the purchase, the ferry follows it, and the third
        // is drawn as usual again.
        Assert.Equal(
            [false, true, false],
            Harbour.ActiveBoats.Select(boat => boat.GetBoatModel().Owner.Name == "Ferry")
        );
    }

    [Fact]
    public void ADecorationFliesToThePlazaRaisesTheFareAndFindsCustomers()
    {
        Game.BootAtHarbour();
        var booth = Harbour.models[0].portStationView;
        // Read before the purchase, since the booth's price already includes the decoration's
        // bonus afterwards.
        var fare = booth.TicketPrice;
        Settings.Gold = 1e6;
        Game.RunFor(1);

        Pointer.Tap(DecorationWindow.ButtonName);
        Game.RunFor(1);
        Pointer.Tap(Scenes.Find<PortOrnamentPopup>()!.Owner.Find(nameof(PortData.iceCream))!.Find("Buy")!);
        var van = Assert.IsType<OrnamentViewWithCustomer>(Port.iceCream.ViewModel);
        Game.RunUntil(() => van.Actived == true && Scenes.Find<PortOrnamentPopup>() is null);

        // The decoration's value is a share added to the old fare: a value of 0.1 would turn 10
        // into 11.
        Assert.Equal((fare * (1 + Port.iceCream.Value)).Value, booth.TicketPrice.Value, 1e-6);
        Assert.Equal(booth.TicketPrice, van.TicketPrice);
        Game.RunUntil(
            () =>
                Scenes
                    .FindAll<CustomerView>()
                    .Exists(visitor => Maths.Approximately(visitor.Position, van.targetAnchors[0].Position)),
            limitSeconds: 300
        );
    }

    [Fact]
    public void ABoothSellsLevelsToTheEndOfItsBandAndThenEvolvesForAVideo()
    {
        Game.BootAtHarbour();
        var (ticket, booth) = (Port.Booth(0).value, Harbour.models[0].portStationView);
        var bandEnd = ticket.ticketConfigs[0].evolveLevel;
        // One level short of the band's end, so that a single purchase reaches it.
        ParkSetup.Raise(ticket, bandEnd - 1);
        Settings.Gold = 1e9;

        Pointer.Tap(Globals.instance.MainCamera.WorldToScreenPoint(Harbour.models[0].ParticleAnchor.Position).XY());
        Game.RunFor(1);
        var row = Scenes.Find<PortTicketUpgradeButton>()!.Owner;
        Pointer.Tap(row.Find("Buy")!);
        Assert.Equal(bandEnd, ticket.CurrentLevel);
        // At the end of the band neither button shows: buying is over, and evolving waits for the
        // level set next.
        Assert.False(row.Find("Buy")!.ActiveSelf || row.Find("Evolve")!.ActiveSelf);

        Settings.Level = ticket.EvolveRequire;
        Game.RunUntil(() => ScriptedPointer.CanReach(row.Find("Evolve")!));
        Pointer.Tap(row.Find("Evolve")!);
        Game.RunUntil(() => booth.CurrentPortStationModel == booth.models[1]);
        Game.RunFor(1);
        // Evolving also takes the ticket one level on, into the next band.
        Assert.Equal((bandEnd + 1, 1), (ticket.CurrentLevel, Port.Booth(0).EvolveLevel));
    }

    [Fact]
    public void ADecorationFliesToThePlazaWheneverAPurchaseLeavesItAtItsFirstLevel()
    {
        Game.BootAtHarbour();
        Settings.Gold = 1e6;
        Game.RunFor(1);
        Pointer.Tap(DecorationWindow.ButtonName);
        Game.RunFor(1);
        var button = Scenes.FindAll<PortOrnamentUpgradeButton>().Single(button => button.Ornament == Port.iceCream);
        Assert.Equal((true, false), (button.Unlocked, button.LockButtonEnabled));

        Pointer.Tap(button.Owner.Find("Buy")!);
        // The flight starts with the purchase and is over four seconds later.
        Assert.Equal((1, 1), (Port.iceCream.CurrentLevel, Flights));
        Game.RunFor(4);
        Assert.Equal(0, Flights);

        // Refused, the first level is still the level a purchase left it at.
        Settings.Gold = 0;
        button.Upgrade();
        Assert.Contains("No MONEY", Assert.Single(TakeErrors()));
        Assert.Equal((1, 1), (Port.iceCream.CurrentLevel, Flights));
    }

    [Fact]
    public void ATicketButtonShownAgainWaitsForItsWindowToHandItTheTicketOnceMore()
    {
        Game.BootAtHarbour();
        var (ticket, speed) = (Port.Booth(0).value, Port.Booth(0).speed);
        var told = 0;
        var alone = new PortTicketUpgradeButton { Upgrader = ticket };
        // Counts the changes reported, so that 0 shows DoUpgrade did nothing.
        alone.OnDataChangedEvent += (_, _) => told++;
        var card = Menu.Instance.Owner.AddChild(new SceneObject("Card").With(alone));
        card.SetActive(false);
        // Hiding and showing the card makes the button let go of its ticket, and no window is
        // there to hand it back.
        card.SetActive(true);
        alone.DoUpgrade();
        Assert.Equal(0, told);
        card.Destroy();

        ParkSetup.Raise(ticket, ticket.ticketConfigs[0].evolveLevel - 1);
        Pointer.Tap(Globals.instance.MainCamera.WorldToScreenPoint(Harbour.models[0].ParticleAnchor.Position).XY());
        Game.RunFor(1);
        var window = Scenes.Find<PortUpgradePopup>()!;
        window.Pause(animated: false);
        // Here the window does hand the ticket over on resuming, so the button works again: one
        // upgrade reaches the band's end and hides Buy.
        window.Resume(animated: false);
        Game.RunFor(1);
        var button = window.Owner.GetAllInChildren<PortTicketUpgradeButton>().Single();
        Assert.True(button.Owner.Find("Buy")!.ActiveSelf);
        button.DoUpgrade();
        Assert.False(button.Owner.Find("Buy")!.ActiveSelf);

        // The fare shown is that of one of the three booths.
        Assert.Equal("EffectiveTicketValue1", window.EffectiveTicketValueName);
        window.Show(new PortUpgradePopup.Data(Port, speed, ticket, boothIndex: 5), animated: false);
        // BoothIndex counts from one, so index 5 reads as 6, while the name of the fare stays
        // within the three that exist.
        Assert.Equal((6, "EffectiveTicketValue1"), (window.BoothIndex, window.EffectiveTicketValueName));
    }
}
