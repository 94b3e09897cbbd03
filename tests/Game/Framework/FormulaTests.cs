/*
 * Checks the graph of parameters and evaluators that the game's formulas are made of. An evaluator
 * listens to its inputs, passes a change on through Changed and works out its value when asked.
 * The tests build small graphs by hand, change a leaf and compare the value and the number of
 * announcements at the top. The last one builds a whole set from attributes, with a fault in
 * nearly each of them.
 */
namespace Tidemoor.Tests;

public sealed class FormulaTests : WorldTest
{
    [Fact]
    public void AChangeReachesEveryDependantOnceForEachPath()
    {
        var x = new Parameter("x", 3);
        var product = new ProductEvaluator();
        product.AddParameter(x);
        product.AddParameter(new SubtractEvaluator("x-1", x, new ConstantParameter(1)));
        var sum = new OneSumEvaluator();
        sum.AddParameter(product);
        // With x at 3 the product is 3 * (3 - 1) = 6, and the sum adds its built-in 1.
        Assert.Equal(7, sum.Value.Value);

        var heard = 0;
        sum.Changed += _ => heard++;
        x.Value = 5;

        // Now 5 * (5 - 1) + 1 = 21. The product hears x directly and again through the
        // subtraction, so one change is announced twice.
        Assert.Equal((21.0, 2), (sum.Value.Value, heard));
        sum.RemoveParameter(product);
        x.Value = 6;
        // Removing the product was the third announcement. After it, x no longer reaches the sum,
        // which is back to its built-in 1.
        Assert.Equal((1.0, 3), (sum.Value.Value, heard));
    }

    /// <summary>
    /// The rate goes from 0/0 through 6/0 to 6/3. The sum has to add its inputs afresh: adjusting
    /// the old total by a difference would keep the NaN for good.
    /// </summary>
    [Fact]
    public void AGraphRecoversFromDividingByZeroOnceItsInputsArrive()
    {
        Parameter riders = new("Riders", 0),
            seconds = new("Seconds", 0);
        var income = new SumEvaluator();
        income.AddParameter(new DivEvaluator("Rate", riders, seconds));
        Assert.Equal(double.NaN, income.Value.Value);
        riders.Value = 6;
        Assert.Equal(double.PositiveInfinity, income.Value.Value);
        seconds.Value = 3;
        Assert.Equal(2, income.Value.Value);
    }

    [Fact]
    public void ABridgeFollowsOnlyItsCurrentSource()
    {
        Parameter old = new("old", 3),
            current = new("current", 0.5);
        var clamped = new ClampedParameter("clamped", old, 1, 1.2);
        // The source's 3 is held to the upper bound of 1.2.
        Assert.Equal(1.2, clamped.Value.Value);
        var heard = 0;
        clamped.Changed += _ => heard++;

        clamped.Source = current;
        old.Value = 4;
        // Changing the source announces nothing by itself, and the old source is no longer heard.
        // The value already follows the new one, whose 0.5 is raised to 1.
        Assert.Equal((1.0, 0), (clamped.Value.Value, heard));
        current.Value = 1.1;
        Assert.Equal((1.1, 1), (clamped.Value.Value, heard));
    }

    /// <summary>
    /// Some misuse is only logged and some throws. Setting a constant or an evaluator, or adding an
    /// input twice, is logged and ignored, so the sum stays at 1.
    /// </summary>
    [Fact]
    public void MisuseIsReportedAndChangesNothing()
    {
        var one = new ConstantParameter("one", 1) { Value = 2 };
        var sum = new SumEvaluator("sum") { Value = 5 };
        sum.AddParameter(one);
        sum.AddParameter(one);
        var bridge = new BridgeParameter("bridge", sum, 0);

        Assert.Throws<NotSupportedException>(() => bridge.Value = 1);
        // The bridge reads the sum, so adding it to the sum would make a circle.
        Assert.Throws<InvalidOperationException>(() => sum.AddParameter(bridge));
        Assert.Equal(1, bridge.Value.Value);
        Assert.Equal(
            [
                "Cannot change value of Vorle.ConstantParameter",
                "Setting value for Evaluator is not allowed",
                "[sum (SumEvaluator)] already contains one (Vorle.ConstantParameter)",
            ],
            TakeErrors()
        );
    }

    /// <summary>
    /// Evaluators show the bare class name, the other parameters the name with its namespace. The
    /// long text of a formula lists the short texts of its inputs, including the constant that
    /// OneSumEvaluator starts with. Bounds are shortened for display: 0.25 reads 0.3 and 1500 reads
    /// 1.5k.
    /// </summary>
    [Fact]
    public void AFormulasTextNamesItsClassAsTheFrameworkNamesIt()
    {
        var (a, b) = (new Parameter("a", 2), new Parameter("b", 3));
        var sum = new OneSumEvaluator("s");
        sum.AddParameter(a);
        var product = new ProductEvaluator("p");
        product.AddParameter(sum);

        Assert.Equal(
            [
                "a (Vorle.Parameter)",
                "s (OneSumEvaluator)",
                "SUM(Constant (Vorle.Parameter),a (Vorle.Parameter))",
                "Product(s (OneSumEvaluator))",
                "d (DivEvaluator, A=a, B=b)",
                "c (Vorle.ClampedParameter, source=s, min=0, max=1)",
                "k (Vorle.ClampedParameter, source=s, min=0.3, max=1.5k)",
            ],
            [
                a.Description,
                sum.Description,
                sum.LongDescription,
                product.LongDescription,
                new DivEvaluator("d", a, b).Description,
                new ClampedParameter("c", sum, 0, 1).Description,
                new ClampedParameter("k", sum, 0.25, 1500).Description,
            ]
        );
    }

    // A takes the tie and B whatever does not compare, so a NaN in B passes through a minimum but not one in A.
    [Theory]
    [InlineData(double.NaN, 1, 1, double.NaN)]
    [InlineData(1, double.NaN, double.NaN, 1)]
    [InlineData(2, 2, 2, 2)]
    public void AMinimumAndAMaximumCompareTheirOperandsOnce(double a, double b, double min, double max) =>
        Assert.Equal(
            (min, max),
            (new MinEvaluator("min", a, b).Value.Value, new MaxEvaluator("max", a, b).Value.Value)
        );

    /// <summary>
    /// Two readings cost one read of the input because the sum keeps its result. Removing a
    /// parameter that it never held still discards that result and announces a change, hence the
    /// second read.
    /// </summary>
    [Fact]
    public void ASumReadsItsInputsOnlyAfterAChange()
    {
        var reads = 0;
        var input = new Counted(() => reads++);
        var sum = new SumEvaluator("sum");
        sum.AddParameter(input);
        var heard = 0;
        sum.Changed += _ => heard++;

        _ = (sum.Value, sum.Value);
        Assert.Equal(1, reads);
        sum.RemoveParameter(new Parameter("stranger", 5));
        Assert.Equal((1.0, 2, 1), (sum.Value.Value, reads, heard));
    }

    /// <summary>
    /// Reports each read of its value, which is 1 whatever is set; setting it only announces a
    /// change.
    /// </summary>
    sealed class Counted(Action read) : IParameter
    {
        public event Action<IParameter>? Changed;

        public SecuredDouble Value
        {
            get
            {
                read();
                return 1;
            }
            set => Changed?.Invoke(this);
        }

        public string Name { get; set; } = "counted";

        public string Description => Name;
    }

    [Fact]
    public void FaultyDeclarationsAreLoggedAndTheRestOfTheSetIsBuilt()
    {
        var set = new FaultySet();

        // The first "tenth" wins over the later 9, and the unknown "lost" is left out. The float
        // 0.1 is widened to a double, so 2 + 0.1 shows the float's error.
        Assert.Equal(2.10000000149011612, set.Total.Value.Value);
        // A bridge without its source gives 0, and a power without its exponent gives its base, 2.
        Assert.Equal((0.0, 2.0), (set["bridge"]!.Value.Value, set["power"]!.Value.Value));
        // The indexer takes the declared key, GetParameterByName the name of the property bound to
        // it.
        Assert.Same(set["total"], set.GetParameterByName(nameof(set.Total)));
        Assert.Null(set.GetParameterByName("total"));
        Assert.Null(set.WrongKind);
        Assert.Collection(
            TakeErrors(),
            line => Assert.Equal("Parameter with key tenth already existed", line),
            line => Assert.Equal("Parameter named lost not found for evaluator total", line),
            line => Assert.Equal("Paramter nowhere not found", line),
            line => Assert.Equal("Paramter exponent not found", line),
            line => Assert.StartsWith("loop loop cannot depend on itself", line),
            line => Assert.StartsWith("Error binding WrongKind (", line)
        );
    }

    /// <summary>
    /// The sum is written above its inputs and must still find them. The faults are a repeated key,
    /// three unknown names and a product that depends on itself.
    /// </summary>
    [Sum("total", "tenth", "lost", "two")]
    [Parameter("tenth", 0.1f)]
    [Parameter("tenth", 9)]
    [BoundParameter("two", 2, 1)]
    [BridgeParameter("bridge", "nowhere")]
    [Pow("power", "two", "exponent")]
    [Product("loop", "loop")]
    sealed class FaultySet : BaseParameters
    {
        [AutoBind("total")]
        public IParameter Total { get; set; } = null!;

        /// <summary>
        /// Stays null because "tenth" is a plain parameter and does not fit this type.
        /// </summary>
        [AutoBind("tenth")]
        public SumEvaluator? WrongKind { get; set; }
    }
}
