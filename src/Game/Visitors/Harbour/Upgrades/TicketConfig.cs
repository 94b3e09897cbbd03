namespace Tidemoor.Visitors;

/// <summary>One band of a booth's ticket levels. Gold buys the levels within it; the step after it is an evolution.</summary>
public sealed class TicketConfig
{
    public int minLevel;
    public int maxLevel;
    public int evolveGameLevelRequired;
    public SecuredDouble additionCost;
    public SecuredDouble factorCost;
    public SecuredDouble evolveFactorCost;
    public SecuredDouble factorValue;
    public SecuredDouble factorEvolveValue;

    /// <summary>The level at which the next step is the evolution.</summary>
    public int evolveLevel => maxLevel + 1;
}
