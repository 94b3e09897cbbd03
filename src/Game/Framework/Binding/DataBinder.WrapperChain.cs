using System.Reflection;

namespace Vorle;

public sealed partial class DataBinder
{
    /// <summary>A path of members, each read from the value of the one before.</summary>
    public sealed class WrapperChain
    {
        readonly List<MemberInfo> steps = [];
        PathReader<object?>? reader;

        /// <summary>How many names of the path resolved.</summary>
        public int Count => steps.Count;

        /// <summary>Resolves names until one fails, and returns the type reached.</summary>
        public Type? Init(Type? type, IEnumerable<string> path)
        {
            steps.Clear();
            reader = null;
            var wrapper = new Wrapper();
            foreach (var name in path)
            {
                var next = wrapper.Init(type, name);
                if (wrapper.Resolved is not { } step || !MemberAccess.CanRead(step) || next == typeof(void))
                    break;
                steps.Add(step);
                type = next;
            }
            return type;
        }

        /// <summary>The value at the end of the path, or null when there is a null on the way.</summary>
        public object? GetValue(object? data) => (reader ??= Reader<object?>())(data, out var value) ? value : null;

        internal PathReader<TValue> Reader<TValue>() => MemberAccess.Reader<TValue>([.. steps]);
    }
}
