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
            readonly PathReader<TValue> read = chain.Reader<TValue>();

            public void Pass(object? data, DataConverter converter, Member target)
            {
                if (read(data, out var value))
                    converter.Write(value, target);
                else
                    converter.Write<object?>(null, target);
            }
        }
    }
}
