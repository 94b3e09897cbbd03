namespace Vorle;

/// <summary>A parameter that stores its own value: an input of a formula graph.</summary>
public abstract class AbstractParameter(string name, SecuredDouble value) : IParameter
{
    protected SecuredDouble value = value;

    public event Action<IParameter>? Changed;

    public string Name { get; set; } = name;

    public abstract SecuredDouble Value { get; set; }

    public virtual string Description => $"{Name} ({GetType().FullName})";

    public void OnChanged() => Changed?.Invoke(this);
}
