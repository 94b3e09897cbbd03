namespace Tidemoor.Content;

/// <summary>The factors of every stage of every attraction, in catalogue order.</summary>
sealed class StageTable
{
    public StageFactors[][] attractions = [];
}
