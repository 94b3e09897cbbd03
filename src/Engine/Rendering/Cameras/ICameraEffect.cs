namespace Tidemoor.Engine;

/// <summary>Reworks a camera's picture on its way to the screen.</summary>
public interface ICameraEffect
{
    /// <summary>Whether it wipes out fine detail, so that the camera need not draw any.</summary>
    bool Blurs => false;

    /// <summary>Must draw all of <paramref name="destination"/>, usually with <see cref="Graphics.Blit"/>.</summary>
    void OnRenderImage(RenderTarget source, RenderTarget destination);
}
