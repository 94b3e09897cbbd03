/*
 * Ties one look of a booth to its effect and progress anchors, and passes taps on it to the
 * inherited upgrade popup.
 */
namespace Tidemoor.Visitors;

/// <summary>How a ticket booth looks at one evolve level.</summary>
public sealed class PortStationModel : PortStationClicker
{
    public SceneObject particleAnchor = null!;
    public SceneObject ticketProgressAnchor = null!;

    public SceneObject ParticleAnchor => particleAnchor;
    public SceneObject TicketProgressAnchor => ticketProgressAnchor;

    public void SetActive(bool active, int boothIndex)
    {
        // Set on hidden models too.
        this.boothIndex = boothIndex;
        Owner.SetActive(active);
    }
}
