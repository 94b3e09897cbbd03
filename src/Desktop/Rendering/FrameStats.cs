namespace Tidemoor.Desktop;

/// <summary>What one frame asked of the graphics device.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles);
