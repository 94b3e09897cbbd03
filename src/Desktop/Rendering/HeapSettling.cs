namespace Tidemoor.Desktop;

/// <summary>
/// The first frames that draw a scene build its meshes and paint its textures, and the device, once it has them, holds
/// the only copy of much of that. What is let go has by then mostly reached the oldest generation, where a game that
/// allocates so little in a frame would leave it for a long time. So once those frames are drawn and the warmup has
/// nothing more to make, the heap is collected and compacted once.
/// </summary>
sealed class HeapSettling
{
    /// <summary>Enough for the scenery first in view to be built, sent and trimmed.</summary>
    const int FramesToSettle = 60;

    int opening = -1;
    int frames;
    bool settled;

    /// <summary>Call once a frame is drawn.</summary>
    public void AfterFrame()
    {
        if (opening != Scenes.Openings)
            (opening, frames, settled) = (Scenes.Openings, 0, false);
        if (settled || ++frames < FramesToSettle || !Warmup.Idle)
            return;
        settled = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
