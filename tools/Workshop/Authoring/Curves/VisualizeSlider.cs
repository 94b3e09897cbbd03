namespace Tidemoor.Workshop;

/// <summary>Holds a rider still at any point of a slide, to see whether it sits in the flume.</summary>
public sealed class VisualizeSlider : Component
{
    public AttractionModel model = null!;
    public CustomerView customer = null!;
    public SceneObject phao = null!;
    public bool lieDownAndNoFloat;
    public int indexCurve;

    /// <summary>From the top (0) to the pool (1).</summary>
    public float SliderValue;

    WaterSlideCurveObject Slide => model.WaterSlideCurves[indexCurve];

    public void InitCustomer()
    {
        phao.SetActive(!lieDownAndNoFloat);
        customer.EnableRotationPipe(lieDownAndNoFloat);
        Owner.Position = model.Owner.Position;
        customer.Owner.SetActive(true);
        var path = AttractionModel.TranslateCurve(Owner, Slide);
        customer.Owner.Position = path.CachedPoints[0].position;
        customer.LookAt(path.CachedPoints[1].position, imediately: true);
        customer.SetMovePath(CurveType.Slide, path);
        customer.StopMove();
        SliderValue = 0;
    }

    public void UpdateSlide()
    {
        customer.CurrentIndex = Maths.Clamp01(SliderValue) * (Slide.CachedPointCount - 1);
        customer.UpdateRotation();
    }

    public void Hide() => customer.Owner.SetActive(false);
}
