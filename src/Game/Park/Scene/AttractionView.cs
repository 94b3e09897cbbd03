/*
 * Shows one attraction on its plot and rewires the components beneath it whenever its evolution
 * model changes. Setup stores the data and the model templates, then sets ModelIndex, whose setter
 * takes a model from the pool and passes it to AdoptModel. AdoptModel publishes that model's
 * factors, hands the model to the components, raises OnModelChanged and builds a new grid of
 * standing places. Setup has to run before Data, CurrentModel or FreePositionCalc is read, since
 * they throw until then. The park arrives separately through SetWaterPark, and may still be
 * missing while the first model is adopted.
 */
namespace Tidemoor.Park;

/// <summary>
/// An attraction in the park. It shows one evolution model at a time and hands itself, that model and the park to
/// the components beneath it, so that they need no other wiring.
/// </summary>
public sealed partial class AttractionView : AbstractAttractionAnchor, INeedWaterPark, IHaveManagerGenerator
{
    /// <summary>
    /// Spacing of the standing places, in the units of the waiting area. An area from (0, 0) to (3,
    /// 2) gives x of 0, 1, 2 and z of 0, 1, so six places.
    /// </summary>
    const float CustomerSize = 1;

    public SceneObject evolvedParticles = null!;
    public float evolvedParticleDuration = 5;
    public SceneObject modelStore = null!;
    public Queue queue = null!;
    public Station station = null!;
    public WaterSlider slider = null!;
    public ManagerGenerator managerGenerator = null!;
    public MyRect waitingRect = null!;
    public SceneObject? speedUpFireworks;
    public PlayerGoHome playerGoHome = null!;

    AttractionModel[] models = [];
    WaterParkView? waterPark;
    AttractionModel? currentModel;
    int _modelIndex;
    FreePositionManager? _freePositionManager;

    /// <summary>
    /// Raised after the components have received the model but before the standing places are
    /// rebuilt, so a handler that reads FreePositionCalc still gets the previous grid, or an
    /// exception on the first model.
    /// </summary>
    public event Action<AttractionModel>? OnModelChanged;

    public AttractionData? data { get; set; }
    public Vector3 gatePoint { get; private set; }

    public AttractionData Data => data ?? throw NotSetUp();
    public AttractionModel CurrentModel => currentModel ?? throw NotSetUp();
    public FreePositionManager FreePositionCalc => _freePositionManager ?? throw NotSetUp();
    public override IUpgradePanelModel? UiInterface => data;
    public ManagerGenerator ManagerGenerator => managerGenerator;
    public Queue Queue => queue;
    public Station Station => station;
    public WaterSlider Slider => slider;
    public PlayerGoHome PlayerGoHome => playerGoHome;
    /// <summary>
    /// A model with a waiting area of its own overrides the attraction's, so the answer can change
    /// with ModelIndex.
    /// </summary>
    public MyRect WaitingRect => currentModel?.SpecialWaitRect ?? waitingRect;

    /// <summary>Which evolution model is shown; setting it swaps the model.</summary>
    public int ModelIndex
    {
        get => _modelIndex;
        set
        {
            // Both values are taken before they are overwritten, because the geometry check below
            // compares the old stage with the new one.
            var (left, leftIndex) = (currentModel, _modelIndex);
            // With three models, NextModel at index 2 asks for 3 and gets 2, so the same stage is
            // fetched again and its geometry is kept. Before Setup there are no models, and
            // Math.Clamp throws because its upper bound is -1.
            _modelIndex = Math.Clamp(value, 0, models.Length - 1);
            currentModel?.InActive();
            // An attraction never goes back to a stage it has grown out of, so that stage's geometry can go.
            if (left is not null && _modelIndex > leftIndex)
                foreach (var renderer in left.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
                    renderer.Mesh?.Forget();
            currentModel = Globals.instance.pooler.GetObj(models[_modelIndex], modelStore);
            currentModel.Owner.LocalPosition = currentModel.localPosition;
            currentModel.Active();
            AdoptModel(currentModel);
        }
    }

    public void Setup() => Setup(Data);

    /// <summary>
    /// The order matters: PublishFactors reads Data, and the ModelIndex setter clamps against
    /// models, so both are assigned first. Components therefore receive SetModel before
    /// SetAttraction on the first setup.
    /// </summary>
    public void Setup(AttractionData attraction)
    {
        data = attraction;
        models = attraction.models;
        ModelIndex = attraction.CurrentLevel;
        slider.Data = attraction;
        if (attraction.ornamentView is { } decorations)
            Template.Copy(decorations, Owner).SetAttraction(attraction);
        foreach (var binder in Owner.GetAllInChildren<AttractionParameterBinder>())
            binder.UpdateParameter(attraction);
        foreach (var part in Owner.GetAllInChildren<INeedAttractionView>())
            part.SetAttraction(this);
        managerGenerator.GenerateUnlocked(attraction.ManagerUpgradables);
    }

    public void SetWaterPark(WaterParkView view) => waterPark = view;

    /// <summary>
    /// WaterParkView calls this before Setup, so that components handed this view during Setup can
    /// already read gatePoint.
    /// </summary>
    public void SetGatePoint(Vector3 point) => gatePoint = point;

    public void ShowModel(int index) => ModelIndex = index;

    public void NextModel() => ModelIndex++;

    public void PreviousModel() => ModelIndex--;

    public void HideModel() => CurrentModel.Owner.SetActive(false);

    /// <summary>
    /// Turns the current model's object back on after HideModel. Unlike the overload with an index,
    /// it does not go through ModelIndex, so nothing is published or handed out again.
    /// </summary>
    public void ShowModel() => CurrentModel.Owner.SetActive(true);

    public void ShowFireworks() => speedUpFireworks?.SetActive(true);

    public void HideFireworks() => speedUpFireworks?.SetActive(false);

    /// <summary>Celebrates an opening, if this is the attraction the player is looking at.</summary>
    public void PlayEvolvedParticles()
    {
        if (AttractionManager.Instance.ActiveAttraction != data)
            return;
        evolvedParticles.SetActive(true);
        StartRoutine(Routines.After(Wait.Seconds(evolvedParticleDuration), () => evolvedParticles.SetActive(false)));
    }

    /// <summary>Those in the queue, on the station and on the slides.</summary>
    public List<CustomerView> GetAllCustomers() =>
        [
            .. queue.GetListCustomer(),
            .. station.GetListCustomer(),
            .. slider.GetListCustomer().Where(rider => rider is not InvisibleCustomerView),
        ];

    void AdoptModel(AttractionModel model)
    {
        // Only the first curve supplies the factors, so a model needs at least one.
        PublishFactors(model.WaterSlideCurves[0]);
        ShadowCaster.Instance?.Create();
        foreach (var part in Owner.GetAllInChildren<INeedAttractionModel>())
            part.SetModel(model);
        OnModelChanged?.Invoke(model);
        // Built after currentModel has changed, because WaitingRect depends on it. The new grid
        // starts with all its places free and knows nobody who stood in the old one.
        _freePositionManager = new(WaitingRect.GetData(), CustomerSize);
        // Comes last, so that the customer manager finds the new grid. It is skipped while the
        // park has not been handed over.
        waterPark?.randomCustomerManager.OnUpdateWaitingRect(this);
    }

    /// <summary>
    /// Writes into the parameters of this attraction that the previous model used too, so both name
    /// and value are replaced. The stage counts from 1: attraction index 2 with model index 0 is
    /// named "WaterSlide 2.1".
    /// </summary>
    void PublishFactors(WaterSlideCurveObject slide)
    {
        var graph = Data.Parameters;
        var stage = $"WaterSlide {Data.Index}.{ModelIndex + 1}";
        Publish(graph.GoldFactorByModel, $"GoldFactorByModel - {stage}", slide.GoldFactor);
        Publish(graph.DurationFactorByModel, $"DurationFactorByModel - {stage}", slide.DurationFactor);
        Publish(graph.XpFactorByModel, stage, slide.XpFactor);

        static void Publish(IParameter parameter, string name, float value)
        {
            parameter.Name = name;
            parameter.Value = value;
        }
    }

    InvalidOperationException NotSetUp() => new($"{Owner.Name} has not been set up with an attraction.");
}
