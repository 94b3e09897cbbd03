namespace Tidemoor.Desktop;

/// <summary>
/// The first frames that draw a scene build its meshes and paint its textures, and the device, once it has them, holds
/// the only copy of much of that. What is let go has by then mostly reached the oldest generation, where a game that
/// allocates so little in a frame would leave it for a long time. So once those frames are drawn and the warmup has
/// nothing more to make, the heap is collected and compacted once. The same is done again whenever the geometry that
/// the meshes have let go of since comes to enough, as scenery further off first comes into view. Each time, the pages
/// that the driver's compilers and uploads left free in the C library's heap are given back too, rather than only at
/// the next sweep.
/// </summary>
/// <remarks>
/// A scene that opens also starts a sweep of the device's copies afresh, and its settling ends one early: what the
/// scene before drew and this one has not, such as the loading screen's islet, goes from the device, and from the
/// meshes too, before the heap is compacted.
/// <para>
/// A view that the camera comes to rest on after a move brings its own: the driver compiles what that scenery first
/// needs, and its meshes and the picture of what stands still are sent and made. So once the view has stayed the same
/// for as long as a scene takes to settle, the freed pages are given back once more.
/// </para>
/// </remarks>
/// <param name="sweep">Frees the device's copies that nothing drew since the last sweep.</param>
sealed class HeapSettling(Action sweep)
{
    /// <summary>Enough for the scenery first in view to be built, sent and trimmed.</summary>
    const int FramesToSettle = 60;

    /// <summary>About what a compacting collection gives back for a pause of some 30 ms.</summary>
    const long UnloadedWorthCollecting = 4 << 20;

    int opening = -1;
    int frames;
    bool settled;
    long unloadedAtCollection;
    Matrix4x4 view;
    int framesInView = -1;

    /// <summary>Call with the view of the camera that draws the scene, in every frame that draws it.</summary>
    public void Saw(in Matrix4x4 view)
    {
        if (view == this.view)
            return;
        this.view = view;
        framesInView = 0;
    }

    /// <summary>Call once a frame is drawn.</summary>
    /// <param name="unloaded">Bytes of geometry that meshes have let go of so far, since the device holds them.</param>
    public void AfterFrame(long unloaded)
    {
        if (opening != Scenes.Openings)
        {
            (opening, frames, settled) = (Scenes.Openings, 0, false);
            sweep();
        }
        var due = settled
            ? unloaded - unloadedAtCollection >= UnloadedWorthCollecting
            : ++frames >= FramesToSettle && Warmup.Idle;
        if (!due)
        {
            if (framesInView >= 0 && ++framesInView >= FramesToSettle && Warmup.Idle)
            {
                framesInView = -1;
                NativeHeap.GiveBackFreedPages();
            }
            return;
        }
        framesInView = -1;
        var first = !settled;
        if (first)
            Mesh.UnloadLeftOvers();
        (settled, unloadedAtCollection) = (true, unloaded);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // After the collection, so that the textures that only the scene before held are gone too.
        if (first)
            sweep();
        NativeHeap.GiveBackFreedPages();
    }
}
