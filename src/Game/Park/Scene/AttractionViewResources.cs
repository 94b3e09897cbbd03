namespace Tidemoor.Park;

/// <summary>The templates that show each attraction. Entry 0 is the harbour's, entry k that of the attraction with index k.</summary>
public sealed class AttractionViewResources(params AttractionViewResources.AttractionViewData[] views)
{
    static AttractionViewResources? instance;

    static AttractionViewResources() => Statics.OnReset(() => instance = null);

    public static AttractionViewResources Instance => instance ??= Load();

    public AttractionViewData this[int index] => views[Math.Clamp(index, 0, views.Length - 1)];

    static AttractionViewResources Load()
    {
        TimerLogger.Log("AttractionViewResources Starts Load");
        var table = MonoResourceProxy.Instance.attractionViewResources;
        TimerLogger.Log("AttractionViewResources Finished Load");
        return table;
    }

    /// <summary>The templates of one attraction. The harbour has no view, models or sign post here.</summary>
    public sealed class AttractionViewData
    {
        public AttractionView? view;
        public AttractionModel[] models = [];
        public ManagerView[] managers = [];
        public FlagView? flagView;
        public UnderContructionView? underConstruction;
        public OrnamentViewManager? ornament;
    }
}
