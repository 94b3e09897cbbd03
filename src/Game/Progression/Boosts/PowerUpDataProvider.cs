/*
 * Passes the selected boost's Changed event on as a data change, with the boost itself as the
 * data. The subscription is made in OnEnabled and dropped in OnDisabled; a selector that yields
 * null then subscribes to nothing.
 */
namespace Tidemoor.Progression;

/// <summary>Offers one boost to data binding, and announces its every change while enabled.</summary>
public class PowerUpDataProvider : Component, IDataProvider
{
    public PowerUpSelector powerUp = null!;

    public event Action<IDataProvider, object?>? OnDataChangedEvent;

    public virtual object? GetData() => powerUp.Value;

    public virtual Type GetDataType() => typeof(PowerUp);

    public void TriggerChanged() => OnDataChangedEvent?.Invoke(this, GetData());

    protected override void OnEnabled() => powerUp.Value?.Changed += OnPowerUpChanged;

    protected override void OnDisabled() => powerUp.Value?.Changed -= OnPowerUpChanged;

    void OnPowerUpChanged(PowerUp changed) => TriggerChanged();
}
