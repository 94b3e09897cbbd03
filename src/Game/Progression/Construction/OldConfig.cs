using System.Globalization;

namespace Tidemoor.Progression.UnderContruction;

/// <summary>The site as a notice that shows how far the player is from the attraction's level.</summary>
public sealed class OldConfig : AbstractConfig
{
    public WorldText oldNotice = null!;

    /// <summary>"{X}" stands for the player's level and "{Y}" for the one that unlocks the attraction.</summary>
    public string oldNoticeFormat = "{X}/{Y}";

    AttractionData? target;
    bool addedListener;

    public void Setup(AttractionData attraction)
    {
        target = attraction;
        UpdateUI();
        AddListener();
    }

    public void UpdateUI() =>
        oldNotice.Text = oldNoticeFormat
            .Replace("{X}", ((int)Settings.Level).ToString(CultureInfo.InvariantCulture))
            .Replace("{Y}", target?.LevelUnlock.ToString(CultureInfo.InvariantCulture));

    public void AddListener()
    {
        if (!addedListener)
            EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged);
        addedListener = true;
    }

    public void RemoveListener()
    {
        addedListener = false;
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, OnLevelChanged);
    }

    protected override void OnDisabled() => RemoveListener();

    void OnLevelChanged(EventType key, object? data) => UpdateUI();
}
