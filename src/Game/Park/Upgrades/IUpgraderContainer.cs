namespace Tidemoor.Park;

/// <summary>An object whose public <see cref="Upgradable"/> fields an upgrade button may name.</summary>
public interface IUpgraderContainer;
