namespace Vorle;

/// <summary>A parameter whose value follows from others. It passes their changes on to its own dependants.</summary>
public abstract class DerivedParameter(string name) : IParameter
{
    public event Action<IParameter>? Changed;

    public string Name { get; set; } = name;

    public abstract SecuredDouble Value { get; set; }

    public virtual string Description => $"{Name} ({GetType().FullName})";

    /// <summary>The parameters that the value is computed from, in order.</summary>
    public abstract IEnumerable<IParameter> Inputs { get; }

    public void TriggerChanged(IParameter parameter) => Changed?.Invoke(parameter);

    protected virtual void OnParameterChanged(IParameter input) => TriggerChanged(this);

    /// <summary>Points one input slot at another parameter, without announcing it.</summary>
    protected void Relink(ref IParameter? slot, IParameter? input)
    {
        RefuseCycle(input);
        slot?.Changed -= OnParameterChanged;
        slot = input;
        slot?.Changed += OnParameterChanged;
    }

    /// <summary>Checked when linking, so that reads and announcements need no guard against endless recursion.</summary>
    protected void RefuseCycle(IParameter? input)
    {
        if (Feeds(input))
            throw new InvalidOperationException($"{Name} cannot depend on itself through {input!.Name}");
    }

    bool Feeds(IParameter? other) => other == this || (other is DerivedParameter derived && derived.Inputs.Any(Feeds));
}
