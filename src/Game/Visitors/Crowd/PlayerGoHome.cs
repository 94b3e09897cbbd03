namespace Tidemoor.Visitors;

/// <summary>Looks after an attraction's riders from their jump into the pool until they are back on the park's paths.</summary>
public sealed class PlayerGoHome : Component, INeedAttractionModel, INeedWaterPark
{
    readonly List<CustomerView> listCustomer = [];

    CurvesData[] curveData = [];
    WaterParkView? waterParkView;

    public List<CustomerView> GetListCustomer() => listCustomer;

    public void SetModel(AttractionModel model)
    {
        curveData = model.GoHomeCurve;
        foreach (var customer in listCustomer)
        {
            customer.animation?.SetNormalRenderQueue();
            customer.InActive();
        }
        listCustomer.Clear();
        CutCurves();
    }

    public void SetWaterPark(WaterParkView view)
    {
        waterParkView = view;
        CutCurves();
    }

    public CurveData[] GetRandomCurveGoHome() => Chance.Pick(curveData).curves;

    public void AddCustomer(CustomerView customer) => listCustomer.Add(customer);

    /// <summary>Walks a visitor who has swum to the start of the curves along them, then sends it out of the park.</summary>
    public void Emit(CustomerView customer, CurveData[] curveGoHome)
    {
        var path = curveGoHome is [var only] ? only.curve.CachedPoints : new CurvesData(curveGoHome).GetPoints();
        customer.ActiveShadow(true);
        customer.Velocity = Chance.Range(5f, 8f);
        customer.type = CurveType.WalkInStation;
        customer.StartMove(path, 0, float.MaxValue, () => Dismiss(customer));
    }

    void Dismiss(CustomerView customer)
    {
        customer.animation?.SetNormalRenderQueue();
        listCustomer.Remove(customer);
        waterParkView?.randomCustomerManager.GoOut(customer);
    }

    /// <summary>Ends each curve where it first reaches walkable ground.</summary>
    void CutCurves()
    {
        if (waterParkView is null)
            return;
        var finder = waterParkView.CurrentMapProgress;
        foreach (var data in curveData.SelectMany(set => set.curves))
        {
            var samples = data.curve.CachedPoints;
            var first = samples.FindIndex(sample => finder.IsInWalkableArea(sample.position));
            if (first >= 0)
                data.curve = data.curve.WithSamples(samples[..(first + 1)]);
        }
    }
}
