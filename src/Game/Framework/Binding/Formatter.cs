namespace Vorle;

/// <summary>Fills a template with three parameters and writes the result into a member whenever one of them is set.</summary>
public sealed class Formatter : DataProvider, IVerifiable
{
    [MemberSelector]
    public DataBinder.Member target = null!;

    string template = "{0}";
    string? p1;
    string? p2;
    string? p3;
    bool didInit;

    public string Text => Logger.Fill(template, p1, p2, p3);

    public string Template
    {
        get => template;
        set => Change(out template, value);
    }

    public string? Param1
    {
        get => p1;
        set => Change(out p1, value);
    }

    public string? Param2
    {
        get => p2;
        set => Change(out p2, value);
    }

    public string? Param3
    {
        get => p3;
        set => Change(out p3, value);
    }

    public void Format()
    {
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
        slot = value;
        Format();
        Announce();
    }
}
