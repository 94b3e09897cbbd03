/*
 * Each property setter goes through Change, which stores the value, writes the filled text into
 * target and then notifies listeners. Format can also be called alone, to write the same text
 * again without an announcement.
 */
namespace Vorle;

/// <summary>Fills a _template with three parameters and writes the result into a member whenever one of them is set.</summary>
public sealed class Formatter : DataProvider, IVerifiable
{
    [MemberSelector]
    public DataBinder.Member target = null!;

    string _template = "{0}";
    string? _p1;
    string? _p2;
    string? _p3;
    bool didInit;

    public string Text => Logger.Fill(_template, _p1, _p2, _p3);

    public string Template
    {
        get => _template;
        set => Change(out _template, value);
    }

    public string? Param1
    {
        get => _p1;
        set => Change(out _p1, value);
    }

    public string? Param2
    {
        get => _p2;
        set => Change(out _p2, value);
    }

    public string? Param3
    {
        get => _p3;
        set => Change(out _p3, value);
    }

    public void Format()
    {
        // The target is resolved on the first write only; an Init that throws leaves didInit
        // false, so the next write tries again.
        if (!didInit)
            target.Init();
        didInit = true;

        if (target.IsValid)
            target.SetValue(Text);
        else
            Logger.Error<Formatter>("Target is not valid (gameObject={0})", Owner.Name);
    }

    public IEnumerable<string> Problems() => target.Problems(typeof(string));

    void Change<TText>(out TText slot, TText value)
    {
        // Stored first, since Format reads the fields through Text.
        slot = value;
        Format();
        Announce();
    }
}
