namespace Tidemoor.Progression;

/// <summary>Hands over a reward with its usual fanfare.</summary>
public static class Payout
{
    public static void Gold(SecuredDouble amount)
    {
        Settings.AddGold(amount);
        Menu.Instance.uiParticles.PlayCoinParticle();
        SoundManager.Instance.PlayCoindSound();
    }
}
