namespace Tidemoor.Park;

/// <summary>The places of an attraction's or the harbour's three managers. A place shows once it is taken.</summary>
public sealed class ManagerGenerator : Component
{
    /// <summary>One for each manager: gold, speed, cost.</summary>
    public SceneObject[] places = [];
    public bool animateGenerateManager = true;

    readonly List<SceneObject> placed = [];

    public SceneObject GetPlace(int index) => places[index];

    public void SetPlaced(SceneObject place) => placed.Add(place);

    /// <summary>Puts those who were unlocked earlier on their places.</summary>
    public void GenerateUnlocked(IEnumerable<ManagerUpgradable> managers)
    {
        foreach (var (index, manager) in managers.Index())
            if (manager.Unlocked)
                GenerateManager(manager, index, oldUnlocked: true);
    }

    /// <param name="oldUnlocked">Whether the figure is simply there, rather than walking in.</param>
    public void GenerateManager(ManagerUpgradable data, int index, bool oldUnlocked)
    {
        if (!Settings.UseManager)
            return;
        var place = places[index];
        var view = Globals.instance.pooler.GetObj(data.ViewTemplate, place);
        SetPlaced(place);
        ShowTakenPlaces();
        view.Show(place, data, oldUnlocked || !animateGenerateManager);
        ShadowCaster.Instance?.Create();
    }

    protected override void OnCreated() => ShowTakenPlaces();

    void ShowTakenPlaces()
    {
        foreach (var place in places)
            place.SetActive(placed.Contains(place));
    }
}
