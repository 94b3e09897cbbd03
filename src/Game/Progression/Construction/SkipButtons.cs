namespace Tidemoor.Progression;

/// <summary>What the site and the panel of the display share about their skip buttons.</summary>
static class SkipButtons
{
    /// <summary>Shows the button while there is time left to skip, and lets it be pressed while there is a video.</summary>
    public static void OfferSkip(this RVKButton button, AttractionData attraction)
    {
        button.SetActive(!attraction.CanUnlock);
        button.SetInteractable(Mediation.IsRewardedAvailable);
    }
}
