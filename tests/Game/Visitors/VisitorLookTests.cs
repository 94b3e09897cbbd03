/*
 * Checks how visitors look and what floats above them: body animations, payment texts and mood
 * bubbles. Many of these objects come from pools, so several tests send one back and make sure
 * that no state survives, or that a reused one is recognised. The mood bubble tests read the scale
 * from the bubble's material, because the bubble grows there and not in its transform. Bubble is
 * their shared helper and gives a new bubble its own visitor.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class VisitorLookTests : ParkTest
{
    [Fact]
    public void EachBodyHoldsEveryClipItsCodeAsksForAndWalksByDefault()
    {
        var visitor = TemplateStore.Instance.customer;
        CustomerAnimation[] bodies = [visitor.male!, visitor.female!, visitor.femaleV2!, visitor.vipCustomer!];
        // Four different sets of baked clips mean that a clip found in one body proves nothing
        // about the next, so the loop asks all of them.
        Assert.Equal(4, bodies.Select(body => body.animator.bakedData).Distinct().Count());
        foreach (var body in bodies)
        {
            var baked = body.animator.bakedData;
            string[] asked =
            [
                body.TriggerIdle1,
                body.TriggerIdle2,
                body.TriggerWalking,
                body.TriggerSlide,
                body.TriggerSwim,
                body.TriggerBeforeSwim,
                body.WalkBalloon,
            ];
            // The names are plain strings, so a missing clip would only show when the animation is
            // played.
            Assert.All(asked, name => Assert.NotNull(baked.GetClipData(name)));
            Assert.Equal("walk", baked.DefaultClip?.Name);
        }
        var (staff, figure) = (new Staff(), CrowdBake.Of(CrowdModel.Staff));
        Assert.All([staff.triggerIdle1, staff.triggerIdle2], name => Assert.NotNull(figure.GetClipData(name)));
    }

    [Fact]
    public void AnIdlerFidgetsInTurnAndIdlesAgainAfterThePool()
    {
        var visitor = VisitorAt(Vector3.Zero);
        var body = visitor.animation!;
        body.SetIdle();
        var rested = Game.RunUntil(() => body.TypeAnim == AnimationType.Idle2);
        // Subtracting the length of the first idle clip leaves the pause before the fidget, 2 to 4
        // seconds with 0.1 to spare on both sides.
        Assert.InRange(rested - body.animator.GetClipDuration(body.TriggerIdle1), 1.9, 4.1);

        body.SetIdle();
        // Asking for idle again must not cut off a fidget in progress.
        Assert.Equal(AnimationType.Idle2, body.TypeAnim);

        // The pool round trip puts the body back to walking and to the first idle clip, although
        // it was in the second when it left.
        visitor.InActive();
        visitor.Active();
        Assert.Equal(body.TriggerWalking, body.animator.CurrentClipData!.Name);
        body.SetIdle();
        Assert.Equal(body.TriggerIdle1, body.animator.CurrentClipData!.Name);
    }

    [Fact]
    public void ASlidesPullAndABoostsPaceStayWithTheVisitorUntilItGoesBackToThePool()
    {
        var visitor = VisitorAt(Vector3.Zero);
        CustomerAnimation[] bodies = [visitor.male!, visitor.female!, visitor.femaleV2!];
        // RandomGender below may pick any of these three bodies, so all get the same speed and the
        // assertion holds whichever comes up.
        foreach (var body in bodies)
            body.UpdateAnimationSpeed(2);
        visitor.Acceleration = 3;

        visitor.JumpToPool(new(0, 0, 4), new(0, 0, 8), null, null);
        visitor.RandomGender();
        Game.RunFor(0.5);
        // Neither the jump nor the change of body may reset the two values; only the return to the
        // pool clears the acceleration.
        Assert.Equal((3, 2), (visitor.Acceleration, visitor.animation!.animator.speed));

        visitor.InActive();
        Assert.Equal(0, visitor.Acceleration);
    }

    [Fact]
    public void ASwimmerWhoBecomesTheVipAndBackSwimsOnInEachBody()
    {
        var visitor = VisitorAt(Vector3.Zero);
        var own = visitor.animation!;
        own.SetSwimImmediate();
        own.SetSwimmingRenderQueue();

        visitor.SetVip();
        AssertSwims(visitor.vipCustomer!);
        visitor.RemoveVip();
        AssertSwims(own);

        void AssertSwims(CustomerAnimation body)
        {
            // Exactly one body may be found under the visitor, so the swap must take the former
            // one out and not just add the other.
            Assert.Same(body, Assert.Single(visitor.Owner.GetAllInChildren<CustomerAnimation>()));
            Assert.Equal(body.TriggerSwim, body.animator.CurrentClipData!.Name);
            // Each body has its own swim material, so the swap has to apply the new body's and not
            // carry over the old one.
            Assert.Same(body.swimMat, body.customerMeshRenderer.Material);
        }
    }

    [Fact]
    public void EveryPaymentRisesOnItsOwnEvenAtOnePlace()
    {
        var behind = Globals.instance.MainCamera.Owner.Forward * 15;
        CoinTextFly.ShowOver(Vector3.Zero, 12.6);
        CoinTextFly.ShowOver(Vector3.UnitX, 10);
        CoinTextFly.ShowOver(behind, 2000);
        Game.RunFor(0.2f);
        CoinTextFly.ShowOver(Vector3.Zero, 7);

        // Amounts are rounded and shortened: 12.6 shows as +13 and 2000 as +2k. The fourth shares
        // the first one's place and must not replace it.
        Assert.Equal(["+13", "+10", "+2k", "+7"], Amounts());
        // The first three are now 1.3 seconds old and gone, while the last is 1.1 seconds old and
        // still rising.
        Game.RunFor(1.1f);
        Assert.Equal(["+7"], Amounts());

        static IEnumerable<string> Amounts() =>
            Globals.instance.pooler.GetListActive(TemplateStore.Instance.coinTextFly)!.Select(fly => fly.textMesh.Text);
    }

    [Fact]
    public void EachMoodBubbleGrowsItsOwnCopyOfItsMood()
    {
        var moods = TemplateStore.Instance.emoticon.emotions;
        var (first, second) = (Bubble(Vector3.Zero), Bubble(Vector3.UnitX));
        Assert.Equal((0, 0), Scale(first));

        Game.RunFor(0.4f);
        Assert.Equal((Emoticon.maxScale, Emoticon.maxScale), Scale(first));
        Assert.Equal(Scale(first), Scale(second));
        // Scaling a shared material would resize other bubbles with the same mood, so each bubble
        // needs a copy and the templates must never gain the scale values.
        Assert.NotSame(first.renderer.Material, second.renderer.Material);
        Assert.DoesNotContain(first.renderer.Material, moods);
        Assert.All(moods, mood => Assert.False(mood.Has("_ScaleX") || mood.Has("_ScaleY")));
        Assert.Equal(Vector3.One, first.Owner.LocalScale);

        static (float, float) Scale(Emoticon bubble) =>
            (bubble.renderer.Material.GetFloat("_ScaleX"), bubble.renderer.Material.GetFloat("_ScaleY"));
    }

    [Fact]
    public void AMoodBubbleLetsItsVisitorGoOnAsItShrinksAndIsNeverFaded()
    {
        var visitor = VisitorAt(Vector3.Zero);
        var bubble = Globals.instance.pooler.GetObj(TemplateStore.Instance.emoticon);
        bubble.ShowEmotion(visitor.Owner);
        Game.RunFor(1);
        visitor.Owner.Position = Vector3.UnitX;
        Game.Step();
        // While it is fully shown, the bubble follows its visitor, 3.8 above the ground position.
        Assert.Equal(new Vector3(1, 3.8f, 0), bubble.Owner.Position);

        // A scale of 1 or less marks the start of the shrinking, and from there the bubble keeps
        // its place when the visitor moves away.
        Game.RunUntil(() => bubble.renderer.Material.GetFloat("_ScaleX") <= 1);
        var left = bubble.Owner.Position;
        visitor.Owner.Position = new(5, 0, 0);
        Game.RunFor(0.1);
        Assert.Equal(left, bubble.Owner.Position);
        // A colour value in the material would mean that something had tried to fade it.
        Assert.False(bubble.renderer.Material.Has(Material.MainColor));
    }

    [Fact]
    public void RandomBubblesWaitForEnoughVisitorsAndOneRiderInFourShowsOne()
    {
        // With time stopped no bubble expires and no timer adds one, so differences in the count
        // come only from the calls below.
        Time.Scale = 0;
        var moods = EmoticonManager.Instance!;
        var count = Visitors.Count;
        Assert.InRange(count, 1, int.MaxValue);

        (moods.customerRequire, var before) = (count + 1, Bubbles());
        moods.ShowEmoticon();
        Assert.Equal(before, Bubbles());
        moods.customerRequire = count;
        moods.ShowEmoticon();
        // The requirement is inclusive: a count equal to it is enough for one bubble.
        Assert.Equal(before + 1, Bubbles());

        var rider = VisitorAt(Vector3.Zero);
        before = Bubbles();
        for (var swim = 0; swim < 4000; swim++)
            moods.RandomEmoticonOutPool(rider);
        // One in four of 4000 is 1000; the spread of such a draw is about 27, so 100 either way
        // leaves ample room for chance.
        Assert.InRange(Bubbles() - before, 900, 1100);

        // The pool may have no list yet when no bubble was ever shown, which counts as none.
        static int Bubbles() => Globals.instance.pooler.GetListActive(TemplateStore.Instance.emoticon)?.Count ?? 0;
    }

    /// <summary>With the slide still, every bubble is a random one: one each 0.2 to 1.5 s, 0.85 s on average.</summary>
    [Fact]
    public void RandomBubblesComeEveryFewTenthsOfASecond()
    {
        // A still slide sends no riders into the pool, whose bubbles would be counted along with
        // the random ones.
        First.Slider.pauseUpdate = true;
        var moods = EmoticonManager.Instance!;
        moods.customerRequire = 0;
        var (shown, seen) = (0, new HashSet<Emoticon>());
        var active = Globals.instance.pooler.GetStore(TemplateStore.Instance.emoticon);
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            Game.Step();
            foreach (var bubble in active.GetListActive())
                if (seen.Add((Emoticon)bubble))
                    shown++;
            // Pooled bubbles are used again, so one that has gone is forgotten here; otherwise its
            // next showing would not count.
            seen.RemoveWhere(bubble => !bubble.Owner.ActiveSelf);
        }
        // At 60 frames a second the loop lasts a minute, and 60 / 0.85 is about 71 bubbles.
        Assert.InRange(shown, 55, 90);
    }

    /// <summary>It pops to 1.8, drops to 1 as its time is up, shrinks in 0.3 s, and goes at once with its visitor.</summary>
    [Fact]
    public void AMoodBubbleShrinksFromOneAndLeavesWithItsVisitor()
    {
        var bubble = Bubble(Vector3.Zero);
        var shown = Time.Seconds;
        var (last, firstShrunk) = (0f, float.NaN);
        while (bubble.Owner.ActiveSelf)
        {
            Game.Step();
            var scale = bubble.renderer.Material.GetFloat("_ScaleX");
            // Catches the first value below the maximum once that was reached. It must be near 1:
            // a smooth shrink from 1.8 would give a value above 1 and fail.
            if (float.IsNaN(firstShrunk) && last == Emoticon.maxScale && scale < last)
                firstShrunk = scale;
            last = scale;
        }
        Assert.InRange(firstShrunk, 0.8f, 1);
        // A showing time of 2 to 4 seconds plus 0.3 for shrinking, with two frames allowed for
        // stepping.
        Assert.InRange(Time.Seconds - shown, 2.3, 4.3 + 2 * Tidemoor.Workshop.GameRun.Frame);

        var visitor = VisitorAt(Vector3.UnitX);
        bubble = Globals.instance.pooler.GetObj(TemplateStore.Instance.emoticon);
        bubble.ShowEmotion(visitor.Owner);
        Game.RunFor(0.5);
        visitor.InActive();
        // One step is enough, so the bubble does not shrink first when its visitor goes.
        Game.Step();
        Assert.False(bubble.Owner.ActiveSelf);
    }

    static Emoticon Bubble(Vector3 visitor)
    {
        var bubble = Globals.instance.pooler.GetObj(TemplateStore.Instance.emoticon);
        bubble.ShowEmotion(VisitorAt(visitor).Owner);
        return bubble;
    }
}
