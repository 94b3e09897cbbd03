/// <summary>A constant term, 1 unless set, plus its inputs: turns bonuses into a factor.</summary>
public sealed class OneSumEvaluator : SumEvaluator
{
    readonly Parameter oneParam = new("Constant", 1);

    public OneSumEvaluator(string name = "")
        : base(name) => AddParameter(oneParam);

    public OneSumEvaluator(SecuredDouble value)
        : this() => ConstValue = value;

    public SecuredDouble ConstValue
    {
        get => oneParam.Value;
        set => oneParam.Value = value;
    }
}
