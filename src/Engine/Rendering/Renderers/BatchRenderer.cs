namespace Tidemoor.Engine;

/// <summary>
/// Draws a <see cref="QuadBatch"/>: the base of canvases, sprites and texts. Neighbours in the drawing order that share
/// a texture and a material are merged into one draw call.
/// </summary>
public abstract class BatchRenderer : Renderer
{
    readonly QuadBatch batch = new();
    bool built;
    bool faultLogged;

    /// <summary>
    /// Whether the batch is in screen pixels from the bottom left, rather than in this object's space. Screen batches
    /// and cameras are drawn in one sequence, by <see cref="Renderer.SortingOrder"/> and <see cref="Camera.Depth"/>.
    /// </summary>
    public virtual bool IsScreenSpace => false;

    /// <summary>How many rows of pixels along the screen's bottom it hides entirely, so that cameras may skip them.</summary>
    public int CoveredRows { get; set; }

    /// <summary>The box round the batch as it was last built.</summary>
    public override Bounds Bounds => batch.Bounds.Transformed(Owner.LocalToWorld);

    protected override Material DefaultMaterial => Material.Sprite;

    /// <summary>
    /// Builds the batch anew, unless <see cref="KeepsLastBatch"/>. Only drawing calls this, so a run without a window
    /// rasterises nothing.
    /// </summary>
    public QuadBatch Build()
    {
        if (built && KeepsLastBatch())
            return batch;
        built = true;
        batch.Clear();
        try
        {
            Fill(batch);
        }
        catch (Exception exception)
        {
            // As with any callback, a fault ends only this call. It would come again in every frame, so it is told once.
            if (!faultLogged)
                Log.Exception(exception, $"{this} (drawing)");
            faultLogged = true;
        }
        return batch;
    }

    /// <summary>Whether the last batch built is what a new one would be, so that it can be drawn again as it is.</summary>
    protected virtual bool KeepsLastBatch() => false;

    protected abstract void Fill(QuadBatch batch);
}
