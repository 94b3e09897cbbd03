namespace Tidemoor.Park;

/// <summary>Selects a fixed attraction, if the player's level allows it.</summary>
public sealed class AttractionButton : AttractionDataProvider
{
    /// <summary>Gets the attraction and whether it is unlocked.</summary>
    public Action<AttractionData, bool>? onSelected;

    public void OnSelection()
    {
        if (GetData() is not AttractionData data)
            Log.Error("No attraction");
        else if (data.LevelUnlock > Settings.Level)
            Log.Error($"Cannot show attraction {data.name}, require level {data.LevelUnlock}");
        else
            onSelected?.Invoke(data, data.Unlocked);
    }
}
