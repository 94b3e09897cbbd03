namespace Vorle;

/// <summary>A component that takes something meant for developers out of its scene before that is shipped.</summary>
public interface IPrepareForBuild
{
    void PrepareForBuild();
}

/// <summary>Clears a reference.</summary>
public sealed class NullifyForBuild : Component, IPrepareForBuild
{
    public DataBinder.Member target = null!;

    public void PrepareForBuild()
    {
        target.Init();
        target.SetValue<object?>(null);
    }
}

/// <summary>Hides its own object.</summary>
public sealed class DisableForBuild : Component, IPrepareForBuild
{
    public void PrepareForBuild() => Owner.SetActive(false);
}
