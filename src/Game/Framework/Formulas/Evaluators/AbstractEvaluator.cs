// The evaluators stand outside the framework's namespace, so that the texts of a formula name them by their bare class
// names ("s (SumEvaluator)") beside the framework's parameters ("a (Vorle.Parameter)").

/// <summary>Combines any number of inputs. The result is cached and computed again on the first read after a change.</summary>
public abstract class AbstractEvaluator(string name) : DerivedParameter(name)
{
    readonly List<IParameter> parameters = [];
    bool dirty = true;
    SecuredDouble value;

    public IReadOnlyList<IParameter> Parameters => parameters;

    public IEnumerator<IParameter> ParameterEnumerator => parameters.GetEnumerator();

    public override IEnumerable<IParameter> Inputs => parameters;

    public override SecuredDouble Value
    {
        get => Evaluate();
        set => Log.Error("Setting value for Evaluator is not allowed");
    }

    public virtual string LongDescription => Description;

    protected string InputDescriptions => string.Join(",", parameters.Select(p => p.Description));

    public SecuredDouble Evaluate()
    {
        if (dirty)
        {
            value = Combine(parameters);
            dirty = false;
        }
        return value;
    }

    public void AddParameter(IParameter parameter)
    {
        if (parameters.Contains(parameter))
        {
            Log.Error($"[{Description}] already contains {parameter.Description}");
            return;
        }
        RefuseCycle(parameter);
        parameter.Changed += OnParameterChanged;
        parameters.Add(parameter);
        OnParameterChanged(parameter);
    }

    public void RemoveParameter(IParameter parameter)
    {
        parameter.Changed -= OnParameterChanged;
        parameters.Remove(parameter);
        OnParameterChanged(parameter);
    }

    protected abstract double Combine(List<IParameter> inputs);

    protected override void OnParameterChanged(IParameter input)
    {
        dirty = true;
        base.OnParameterChanged(input);
    }
}
