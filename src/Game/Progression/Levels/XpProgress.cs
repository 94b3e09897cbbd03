namespace Tidemoor.Progression;

/// <summary>The experience bar, which offers the level-up once it is full.</summary>
public sealed class XpProgress : DataProvider
{
    public SecuredDouble CurrentXp => Settings.XP;

    public SecuredDouble RequiredXp => Parameters.Instance.RequiredLevelUpXp.Value;

    public int Level => Settings.Level;

    /// <summary>Above 1 while a level-up waits.</summary>
    public float Progress => (CurrentXp / RequiredXp).AsFloat();

    public bool ShouldLevelUp => Parameters.Instance.ShouldLevelUp;

    public void OnXpChanged() => Announce();

    public void LevelUp()
    {
        SoundManager.Instance.PlayButtonSound();
        PopupController.Instance.OpenLevelUp();
    }
}
