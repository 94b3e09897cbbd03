/*
 * Puts pooled mood bubbles over visitors. A routine begun in OnStart waits a random time, calls
 * ShowEmoticon and repeats, while the other public methods let callers ask for bubbles directly.
 * All of them end in ShowOver, which hands the visitor's object to a bubble that then follows it
 * by itself.
 */
namespace Tidemoor.Visitors;

/// <summary>Shows mood bubbles: over a random visitor now and then, and over some of those who leave a pool.</summary>
public sealed class EmoticonManager : Component
{
    const float OutOfPoolChance = 0.25f;

    public Emoticon template = null!;
    public float minDuration = 0.2f;
    public float maxDuration = 1.5f;
    public int customerRequire = 5;

    static EmoticonManager() => Statics.OnReset(() => Instance = null);

    public static EmoticonManager? Instance { get; private set; }

    static IReadOnlyList<ObjPooler> Visitors =>
        Globals.instance.pooler.GetStore(TemplateStore.Instance.customer).GetListActive();

    public void RandomEmoticonOutPool(CustomerView customer)
    {
        if (Chance.Value < OutOfPoolChance)
            ShowOver(customer);
    }

    public void ShowEmoticon()
    {
        var visitors = Visitors;
        // The first test keeps Pick from an empty list when customerRequire is 0; with 5, four
        // visitors get no bubble.
        if (visitors.Count > 0 && visitors.Count >= customerRequire)
            ShowOver(Chance.Pick(visitors));
    }

    public void ShowAllEmoticon()
    {
        foreach (var visitor in Visitors)
            ShowOver(visitor);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => StartRoutine(ShowNowAndThen());

    void ShowOver(ObjPooler visitor) => Globals.instance.pooler.GetObj(template).ShowEmotion(visitor.Owner);

    IEnumerator<Wait> ShowNowAndThen()
    {
        while (true)
        {
            // Drawn afresh each round, so the bubbles keep no steady beat.
            yield return Wait.Seconds(Chance.Range(minDuration, maxDuration));
            ShowEmoticon();
        }
    }
}
