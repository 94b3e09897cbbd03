namespace Vorle;

/// <summary>A curve from a level to a value.</summary>
public abstract class Levelable
{
    public abstract SecuredDouble GetValue(int n);
}
