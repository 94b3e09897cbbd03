namespace Vorle;

public sealed partial class DataBinder
{
    /// <summary>A field, property or method of one object, named by text. It does nothing until initialised.</summary>
    public class Member(object? target, string member)
    {
        public object? target = target;
        public string member = member;

        protected readonly Wrapper wrapper = new();

        public virtual object? Target => target;

        public virtual Type? TargetType => target?.GetType();

        public virtual bool IsValid => TargetType is not null && wrapper.IsValid;

        public virtual void Init() => wrapper.Init(TargetType, member);

        public object? GetValue() => wrapper.GetValue(Target);

        public void SetValue<TValue>(TValue value) => wrapper.SetValue(Target, value);

        /// <summary>Why a value, of the given type if that is known, could not be written here.</summary>
        public IEnumerable<string> Problems(Type? valueType = null)
        {
            var probe = new Wrapper();
            probe.Init(TargetType, member);
            if (probe.ArgumentType is not { } wanted)
                yield return $"{TargetType?.Name ?? "An unset target"} has no member \"{member}\" to write.";
            else if (valueType is not null && !MemberAccess.CanConvert(valueType, wanted))
                yield return $"{TargetType!.Name}.{member} takes {wanted.Name}, not {valueType.Name}.";
        }

        public override string ToString() => $"Target: {target}\n{wrapper})";
    }

    /// <summary>A member of whatever data a provider holds at the moment.</summary>
    public sealed class ProviderMember(IDataProvider provider, string member) : Member(provider, member)
    {
        public IDataProvider? DataProvider => target as IDataProvider;

        public Type? MemberType => wrapper.ReturnType;

        public override object? Target => DataProvider?.GetData();

        public override Type? TargetType => DataProvider?.GetDataType();
    }
}
