using System.Reflection;

namespace Tidemoor.Park;

/// <summary>Names an upgradable by its owner ("Port" or an attraction's name) and the owner's field.</summary>
public sealed class UpgraderSelector(string attration = "", string upgrader = "")
{
    public string attration = attration;
    public string upgrader = upgrader;

    FieldInfo? member;

    public Upgradable? Upgrader =>
        Container is { } container && member?.DeclaringType?.IsInstanceOfType(container) == true
            ? member.GetValue(container) as Upgradable
            : null;

    IUpgraderContainer? Container => AttractionManager.Instance?.GetUpgraderContainer(attration);

    public void Resolve() => member = Container?.GetType().GetField(upgrader);

    /// <summary>Null keeps what was there.</summary>
    public void Update(string? attration, string? upgrader)
    {
        this.attration = attration ?? this.attration;
        this.upgrader = upgrader ?? this.upgrader;
        Resolve();
    }
}
