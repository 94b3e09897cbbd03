namespace Tidemoor.Progression;

/// <summary>Keeps the way to a feature out of sight while it is switched off, and until the tutorial is done.</summary>
static class FeatureGate
{
    /// <returns>Whether the object stays shown.</returns>
    public static bool Admit(SceneObject entrance, bool featureOn = true)
    {
        if (featureOn && Settings.DoneTutorial)
            return true;
        entrance.SetActive(false);
        if (featureOn)
            Settings.OnDoneTutorial += () => entrance.SetActive(true);
        return false;
    }
}
