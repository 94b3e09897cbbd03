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
        // The jackpot is celebrated with the shower of coins, though it pays gems.
        Menu.Instance.uiParticles.PlayCoinParticle();
        SoundManager.Instance.PlayCoindSound();
    }

    public override void OnSpined(SpinItemData data)
    {
        if (data != this)
            Settings.SpinJacpotValue = Value + increment;
    }
}
