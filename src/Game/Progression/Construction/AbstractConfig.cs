namespace Tidemoor.Progression.UnderContruction;

/// <summary>One of the two presentations of a construction site.</summary>
public abstract class AbstractConfig : Component
{
    public void SetActive(bool active) => Owner.SetActive(active);
}
