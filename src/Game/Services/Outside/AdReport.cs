namespace Tidemoor.Services;

/// <summary>One callback of the ad network. Only the details that belong to its signal are set.</summary>
public sealed record AdReport(AdSignal Signal)
{
    public AdError Error { get; init; }
    public AdPlacement Placement { get; init; }
    public bool Available { get; init; }
    public AdImpression? Impression { get; init; }
}

public readonly record struct AdError(int Code, string Description)
{
    public override string ToString() => $"{Code} : {LogText.Quote(Description)}";
}

public readonly record struct AdPlacement(string Name, string RewardName, int RewardAmount)
{
    public override string ToString() => $"{Name} : {RewardName} : {RewardAmount}";
}

public sealed record AdImpression(string Network, string AdUnit, string InstanceName, double? Revenue);
