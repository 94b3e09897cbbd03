namespace Tidemoor.Progression;

/// <summary>A pot of gems that grows with every spin that misses it, and falls back to its own value when it is won.</summary>
public sealed class SpinItemJackpotData : SpinItemData
{
    public SecuredDouble increment;

    public override SecuredDouble Value
    {
        get
        {
            if (Settings.SpinJacpotValue.Value < 0)
                Settings.SpinJacpotValue = value;
            return Settings.SpinJacpotValue;
        }
    }

    public override void Bonus()
    {
        Settings.Gem.Value += Value;
        Settings.SpinJacpotValue = value;
        Menu.Instance.uiParticles.PlayGemParticle();
    }

    public override void OnSpined(SpinItemData data)
    {
        if (data != this)
            Settings.SpinJacpotValue = Value + increment;
    }
}
