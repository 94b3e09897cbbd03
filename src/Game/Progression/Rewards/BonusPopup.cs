namespace Tidemoor.Progression;

/// <summary>A popup about a sum of gold, which is fixed when it opens.</summary>
public abstract class BonusPopup : ProviderPopup
{
    public SecuredDouble Bonus { get; private set; }

    protected virtual SecuredDouble BonusFor(object? data) => data is SecuredDouble amount ? amount : 0;

    protected override void OnBeginShow(object? data, bool animated)
    {
        Bonus = BonusFor(data);
        Announce();
    }
}
