/*
 * Change edits the listed materials in place, so whatever shares them changes too.
 */
namespace Vorle;

/// <summary>Gives several materials another shader at once.</summary>
public class ChangeMaterialShader : Component
{
    public Material[] materials = [];
    public Shader shader = null!;
    public bool keepRenderQueue = true;

    public void Change()
    {
        foreach (var material in materials)
        {
            // Read before the swap, so the old queue can be restored afterwards.
            var queue = material.Queue;
            material.Shader = shader;
            if (keepRenderQueue)
                material.Queue = queue;
        }
    }
}
