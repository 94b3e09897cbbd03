namespace SDKBundle;

/// <summary>The facts about consent that are kept in the settings store. Every change is saved at once.</summary>
public static class StoredConsent
{
    public const string Gdpr = "GDPR";
    public const string Ccpa = "CCPA";
    public const string NoLaw = "NONE";

    /// <summary>What <see cref="Law"/> reads until a lookup has answered.</summary>
    public const string LawNotLookedUp = " ";

    const string AgreementKey = "sdkbundle_consent_agreement";
    const string EarlierAgreementKey = "sdkbundle_gdpr_agreement";
    const string LawKey = "consent_law_name";
    const string ANALYTICS_KEY = "gdpr_analytics_consent";
    const string ADS_KEY = "gdpr_ads_consent";

    /// <summary>Whether the player has ever validated the consent popup.</summary>
    public static bool Agreed
    {
        get => Prefs.GetInt(EarlierAgreementKey, 0) == 1 || Prefs.GetInt(AgreementKey, 0) == 1;
        set => SaveFlag(AgreementKey, value);
    }

    /// <summary>Whether analytics and crash reports are allowed.</summary>
    public static bool Analytics
    {
        get => Prefs.GetInt(ANALYTICS_KEY, 1) == 1;
        set => SaveFlag(ANALYTICS_KEY, value);
    }

    /// <summary>Whether personalised ads are allowed.</summary>
    public static bool Ads
    {
        get => Prefs.GetInt(ADS_KEY, 1) == 1;
        set => SaveFlag(ADS_KEY, value);
    }

    public static string Law
    {
        get => Prefs.GetString(LawKey, LawNotLookedUp);
        set
        {
            Prefs.SetString(LawKey, value);
            Prefs.Save();
        }
    }

    internal static void SaveFlag(string key, bool value)
    {
        Prefs.SetInt(key, value ? 1 : 0);
        Prefs.Save();
    }
}
