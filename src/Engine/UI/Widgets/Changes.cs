namespace Tidemoor.Engine.UI;

/// <summary>The setter of a widget's value, whose listeners hear of a real change only.</summary>
static class Changes
{
    public static void Set<T>(ref T field, T value, Action<T>? changed)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        changed?.Invoke(value);
    }
}
