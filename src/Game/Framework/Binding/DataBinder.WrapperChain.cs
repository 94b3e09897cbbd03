namespace Vorle;

public sealed partial class DataBinder
{
    /// <summary>A path of members, each read from the value of the one before.</summary>
    public sealed class WrapperChain
    {
        public readonly List<Wrapper> wrappers = [];
        PathReader<object?>? reader;

        /// <summary>How many names of the path resolved.</summary>
        public int Count => wrappers.Count;

        /// <summary>Resolves names until one fails, and returns the type reached.</summary>
        public Type? Init(Type? type, IEnumerable<string> path)
        {
            wrappers.Clear();
            reader = null;
            foreach (var name in path)
            {
                var wrapper = new Wrapper();
                var next = wrapper.Init(type, name);
                if (wrapper.Resolved is not { } step || !MemberAccess.CanRead(step) || next == typeof(void))
                    break;
                wrappers.Add(wrapper);
                type = next;
            }
            return type;
        }

        /// <summary>The value at the end of the path, or null when there is a null on the way.</summary>
        public object? GetValue(object? data) => (reader ??= Reader<object?>())(data, out var value) ? value : null;

        internal PathReader<TValue> Reader<TValue>() =>
            MemberAccess.Reader<TValue>([.. wrappers.Select(wrapper => wrapper.Resolved!)]);
    }
}
