namespace Tidemoor.Engine;

/// <summary>The one light. Shaders read it as "_SunDirection"; its colours are in assets/shaders/include/lighting.glsl.</summary>
public static class Sun
{
    /// <summary>The direction towards the sun.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new Vector3(-0.54f, 0.8f, -0.27f));
}
