namespace Vorle;

public sealed partial class DataBinder
{
    /// <summary>One binding: a path from the provider's data, a conversion, and the member that takes the result.</summary>
    public sealed class BindingTarget(string[] paths, Member target, DataConverter? converter = null)
    {
        public string[] paths = paths;

        [MemberSelector]
        public Member target = target;
        public DataConverter converter = converter ?? new();

        IPipe? pipe;

        interface IPipe
        {
            void Pass(object? data, DataConverter converter, Member target);
        }

        public void Init(Type? type)
        {
            target.Init();
            var chain = new WrapperChain();
            pipe = chain.Init(type, paths) is { } valueType
                ? (IPipe?)Activator.CreateInstance(typeof(Pipe<>).MakeGenericType(valueType), chain)
                : null;
        }

        public void Bind(object? data) => pipe?.Pass(data, converter, target);

        public IEnumerable<string> Problems(Type type)
        {
            var chain = new WrapperChain();
            var valueType = chain.Init(type, paths)!;
            return chain.Count < paths.Length
                ? [$"{valueType.Name} has no member \"{paths[chain.Count]}\" to read."]
                : target.Problems(converter.ResultType(valueType));
        }

        /// <summary>Carries a value in its own type, so that binding a number boxes nothing.</summary>
        sealed class Pipe<TValue>(WrapperChain chain) : IPipe
        {
            // The text of an object may change while the object stays the same.
            static readonly bool IsPlainValue = typeof(TValue).IsValueType || typeof(TValue) == typeof(string);

            readonly PathReader<TValue> read = chain.Reader<TValue>();
            (TValue Value, string Format, string Text)? last;

            public void Pass(object? data, DataConverter converter, Member target)
            {
                if (!read(data, out var value))
                    converter.Write<object?>(null, target);
                else if (IsPlainValue && converter.type == DataConverter.Type.String)
                    target.SetValue(TextOf(value, converter));
                else
                    converter.Write(value, target);
            }

            /// <summary>Most announcements leave most values as they were, and these are not formatted again.</summary>
            string TextOf(TValue value, DataConverter converter)
            {
                if (last is not var (was, format, _) || format != converter.format || !Same(was, value))
                    last = (value, converter.format, (string)converter.Convert(value)!);
                return last.Value.Text;
            }

            // Equal masked numbers differ in their masks.
            static bool Same(TValue a, TValue b) =>
                a is SecuredDouble x && b is SecuredDouble y
                    ? x.Value == y.Value
                    : EqualityComparer<TValue>.Default.Equals(a, b);
        }
    }
}
