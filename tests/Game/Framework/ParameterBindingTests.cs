/*
 * Checks three ways in which economy parameters reach other objects: a binder that keeps a
 * property equal to a parameter, a view that prints a parameter's formula, and a setter that
 * writes into another object's member. The tests change an upgrader or a parameter and read the
 * target right after, with no frame stepped in between. Nested Gauge and Boost are the plain
 * targets, one with a property and one with a field. Mistakes in names are expected as reported
 * errors, not exceptions, and are collected with TakeErrors.
 */
namespace Tidemoor.Tests;

public sealed class ParameterBindingTests : EconomyTest
{
    [Fact]
    public void ABinderFollowsItsCurrentParameterWhileEnabled()
    {
        var gauge = new Gauge();
        var binder = Spawn(
            new AttractionParameterBinder
            {
                parameter = new(First.name, Names.WaterSlideCapacity),
                target = new(gauge, nameof(Gauge.Reading)),
                converter = new(DataConverter.Type.Int),
            }
        );
        Assert.Equal(1, gauge.Reading);
        Assert.Empty(binder.Problems());

        RaiseTo(Second.Upgrader3, 4);
        binder.UpdateParameter(Second);
        // First is no longer bound here, so its upgrade must not reach the gauge. The 4 read next
        // is Second's value.
        First.Upgrader3.Upgrade();
        Assert.Equal(4, gauge.Reading);

        Second.Upgrader3.Upgrade();
        binder.Enabled = false;
        // The upgrade made before disabling takes the gauge from 4 to 5; this one comes after it
        // and must leave 5 standing.
        Second.Upgrader3.Upgrade();
        Assert.Equal(5, gauge.Reading);

        binder.ChangeChild("Misspelt");
        Assert.Single(binder.Problems());

        Assert.Null(new ParameterSelector("", Names.WaterSlideCapacity).Parameter);
        Assert.Equal("Parameters named  not found", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheViewShowsAFormulaTreeWithLiveValues()
    {
        var view = Spawn(
            new ParameterView
            {
                parent = new(),
                child = new(),
                text = new(),
            }
        );
        Assert.Equal(["Port", .. Park.AttractionNames, "Global Parameters"], view.parent.Options);

        view.parent.Choose(view.parent.Options.IndexOf(Parameters.Name));
        // The graph's members come first, the configuration's after them.
        Assert.Equal(
            [nameof(Parameters.VideoXpBonus), nameof(Parameters.VideoGoldBonus), nameof(Parameters.VideoSpeedBonus)],
            view.child.Options.Take(3)
        );
        // These are fixed positions in the list, so a member added or removed ahead of them shifts
        // the range.
        Assert.Equal(
            [nameof(Parameters.XpPerCustomer), nameof(Parameters.CFRewardedOfflineAvailable)],
            view.child.Options[27..29]
        );
        view.child.Choose(view.child.Options.IndexOf(Names.QueueSpeedMultiplier));
        // Set after the member was chosen, so the text has to follow the live value: 1.5 × 1 = 1.5
        // for the product.
        Graph.QueueSpeedTapBonus.Value = 1.5;

        Assert.Equal(
            "\nQueueSpeedMultiplier (ProductEvaluator) (Value=1.5)"
                + "\n\tQueueSpeedTapBonus (Vorle.Parameter) (Value=1.5)"
                + "\n\tVideoSpeedBonus (Vorle.Parameter) (Value=1)",
            view.text.Text
        );
        view.child.Choose(view.child.Options.IndexOf(nameof(Parameters.CFEnableShop)));
        Assert.Equal("Not found Global Parameters.CFEnableShop", view.text.Text);

        // Another set shows its first member at once, which could otherwise not be chosen while its index is chosen.
        view.parent.Choose(view.parent.Options.IndexOf(PortParameters.Name));
        Assert.Equal((0, "Not found Port.Capacity"), (view.child.Value, view.text.Text));
    }

    [Fact]
    public void ASetterWritesAtOnceAndOnEveryChangeUnlessItsMemberIsWrong()
    {
        var factor = new Parameter("factor", 2);
        var boost = new Boost();
        // The instance can be dropped because construction itself writes 2 and ties the member to
        // later changes of the factor.
        _ = new ParameterSetter(factor, boost, nameof(Boost.factor));
        Assert.Equal(2, boost.factor.Value);
        _ = new ParameterSetter(factor, boost, "Misspelt");
        factor.Value = 3;
        Assert.Equal(3, boost.factor.Value);
        // One error only: the misspelt setter does not report again when the factor changes to 3.
        Assert.Equal([$"Wrong member {boost}.Misspelt"], TakeErrors());
    }

    sealed class Gauge
    {
        public int Reading { get; set; }
    }

    sealed class Boost
    {
        /// <summary>
        /// Starts at 1, so that reading 2 proves the first write.
        /// </summary>
        public SecuredDouble factor = 1;
    }
}
