namespace Vorle;

/// <summary>Something that can be told that the player gave or withdrew consent.</summary>
public interface IGdprAware
{
    void GrantGdpr();
    void RevokeGdpr();
}
