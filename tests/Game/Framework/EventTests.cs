/*
 * Covers the event bus, the scene component that listens to it and a value that announces its own
 * changes. Listeners are added to the shared dispatcher for one kind of event, and the order or
 * number of calls is gathered in a local variable. The rules on order, duplicates and changes
 * during a dispatch matter to code that adds or removes handlers while events run.
 */
namespace Tidemoor.Tests;

public sealed class EventTests : WorldTest
{
    const EventType Kind = EventType.LevelChanged;

    static EventDispatcher Bus => EventDispatcher.Instance;

    /// <summary>
    /// Lower priorities run first, and letters follow the order of adding. Ties depend on what is
    /// already listed: three zeros run newest first, in 0, 5, 5 the second 5 runs last, and in 0,
    /// 5, 10, 5 it runs ahead of the first 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "CBA")]
    [InlineData(new[] { 0, 5, 5 }, "ABC")]
    [InlineData(new[] { 0, 5, 10, 5 }, "ADBC")]
    [InlineData(new[] { 3, -40, 90, 7, 1 }, "BEADC")]
    public void ListenersRunByPriority(int[] priorities, string expected)
    {
        var heard = "";
        foreach (var (index, priority) in priorities.Index())
            Bus.AddListener(Kind, (_, _) => heard += (char)('A' + index), priority);
        Bus.Dispatch(Kind);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ChangesMadeDuringADispatchCountFromTheNextOne()
    {
        var heard = "";
        Bus.AddListener(Kind, Old, 1);
        // This second adding is refused, or "old" would be heard twice.
        Bus.AddListener(Kind, Old, 2);
        Bus.AddListener(Kind, Swap);

        Bus.Dispatch(Kind);
        Bus.Dispatch(Kind);
        Assert.Equal("swap old new ", heard);

        void Old(EventType kind, object? data) => heard += "old ";
        void Swap(EventType kind, object? data)
        {
            heard += "swap ";
            // Swap runs before Old, yet Old is still called in this dispatch, and the new handler
            // waits for the next one although it is added here.
            Bus.RemoveListener(Kind, Swap);
            Bus.RemoveListener(Kind, Old);
            Bus.AddListener(Kind, (_, _) => heard += "new ", 5);
        }
    }

    [Fact]
    public void AHandlerIsHeldOnceAndAFailingOneStopsTheRest()
    {
        var heard = 0;
        Bus.AddListener(Kind, Count);
        Bus.AddListener(Kind, Count, 3);
        Bus.Dispatch(Kind);
        Assert.Equal(1, heard);
        // The handler is named by its own text, which is its type's.
        Assert.Equal(
            $"PriorityEventDispatcher::AddListener : (LevelChanged, {typeof(EventDispatcher.Handler)}) already added",
            Assert.Single(
                Lines,
                line => line.StartsWith("PriorityEventDispatcher::AddListener", StringComparison.Ordinal)
            )
        );

        Bus.RemoveListener(Kind, Count);
        // Removing a handler from a kind it was never added to does no harm.
        Bus.RemoveListener(EventType.GemChanged, Count);
        Bus.Dispatch(Kind);
        Assert.Equal(1, heard);

        Bus.AddListener(Kind, Count, 1);
        // With no priority given it runs ahead of Count, which has 1. Its exception leaves
        // Dispatch, so Count is not reached and the number stays at 1.
        Bus.AddListener(Kind, (_, _) => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Bus.Dispatch(Kind));
        Assert.Equal(1, heard);

        void Count(EventType kind, object? data) => heard++;
    }

    /// <summary>
    /// Of the three dispatches, one comes while the bus is paused and one after the listener is
    /// disabled, so only the middle one can count. The name must match in case, and a number is not
    /// taken for a kind.
    /// </summary>
    [Theory]
    [InlineData("LevelChanged", 1)]
    [InlineData("levelchanged", 0)]
    [InlineData("15", 0)]
    public void ASceneListenerHearsItsKindWhileEnabledAndNotPaused(string name, int expected)
    {
        var calls = 0;
        var listener = Spawn(new EventListener { eventName = name, handler = () => calls++ });
        Bus.Paused = true;
        Bus.Dispatch(Kind);
        Bus.Paused = false;
        Bus.Dispatch(Kind);
        listener.Enabled = false;
        Bus.Dispatch(Kind);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void AnObservedValueAnnouncesEverySetting()
    {
        EventNumber<int> number = new(5);
        List<int> seen = [];
        number.OnValueChanged += () => seen.Add(number.Value);
        number.Value = 7;
        // Setting the same value again is announced too, and the handler already reads the new
        // value.
        number.Value = 7;
        Assert.Equal([7, 7], seen);
    }
}
