namespace Tidemoor.Platform;

/// <summary>The stand-ins for the services behind ads, analytics, the store and consent.</summary>
public static class LocalServices
{
    /// <param name="purchasesPath">Where the store keeps the purchases that the game has not answered.</param>
    public static void Provide(
        ServiceSettings settings,
        Action<string> writeAnalyticsLine,
        string? purchasesPath = null
    )
    {
        var journal = new EventJournal(writeAnalyticsLine);
        var adPartners = new LocalAdPartners();
        Host.Provide(settings);
        Host.Provide<IAdNetwork>(new LocalAdNetwork());
        Host.Provide<IAdQuality>(adPartners);
        Host.Provide<IPartnerAdNetwork>(adPartners);
        Host.Provide<ISocialEvents>(new LocalSocialEvents(journal));
        Host.Provide<IAppBackend>(new LocalBackend(journal));
        Host.Provide<IDesignEvents>(new LocalDesignEvents(journal));
        Host.Provide<IAttribution>(new LocalAttribution(journal));
        Host.Provide<IConsentLawService>(new ConsentLawService(settings));
        Host.Provide<IPurchaseService>(new LocalStore(purchasesPath));
        Host.Provide<IDeviceServices>(new DesktopDeviceServices());
    }

    /// <summary>Keys come from the environment, not the command line, where every other process could read them.</summary>
    public static ServiceSettings SettingsFromEnvironment() =>
        new()
        {
            IRONSOURCE_APP_KEY = Variable("AD_KEY") ?? "",
            AppsflyerDeveloperKey = Variable("ATTRIBUTION_KEY") ?? "",
            ConsentLawKey = Variable("CONSENT_KEY") ?? "",
            ConsentLawEndpoint = Variable("CONSENT_ENDPOINT"),
            ConsentLaw = Variable("CONSENT_LAW")?.ToUpperInvariant() ?? StoredConsent.NoLaw,
            PrivacyPolicyUrl = Variable("PRIVACY_URL"),
            PlaceholderPictureUrl = Variable("PICTURE_URL") ?? "",
        };

    static string? Variable(string name) =>
        Environment.GetEnvironmentVariable($"TIDEMOOR_{name}") is { Length: > 0 } value ? value : null;
}
