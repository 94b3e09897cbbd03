namespace Tidemoor.Progression;

/// <summary>The reward in one slot of the wheel.</summary>
public abstract class SpinItemData
{
    public Sprite icon = null!;

    /// <summary>The small sign of what the reward is paid in, where the picture does not tell.</summary>
    public Sprite? bonusIcon;

    /// <summary>Gems or seconds, by kind.</summary>
    public SecuredDouble value;

    /// <summary>Its weight in the draw.</summary>
    public SecuredDouble probability;

    public virtual SecuredDouble Value => value;

    public virtual string DisplayValue => Value.ToString();

    /// <summary>Pays the reward.</summary>
    public abstract void Bonus();

    /// <summary>Tells every slot which one won, after that has paid.</summary>
    public virtual void OnSpined(SpinItemData data) { }
}
