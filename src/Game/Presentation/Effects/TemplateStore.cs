namespace Tidemoor.Presentation;

/// <summary>The templates that several features share, and so share a pool of.</summary>
public sealed class TemplateStore
{
    public const string Path = "TemplateStore";

    public Emoticon emoticon = null!;
    public CustomerView customer = null!;
    public CoinTextFly coinTextFly = null!;
    public ParticleCoinHoBoi coinParticle = null!;

    public static TemplateStore Instance => Assets.Load<TemplateStore>(Path);
}
