namespace Tidemoor.Services;

/// <summary>The analytics service for game-design and progression events.</summary>
public interface IDesignEvents
{
    void Start();
    void LogDesignEvent(string name, float? value);
    void LogProgression(Analytics.Progress status, IReadOnlyList<string?> parts, int? score);
}
