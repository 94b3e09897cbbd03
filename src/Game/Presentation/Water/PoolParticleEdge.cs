namespace Tidemoor.Presentation;

/// <summary>Marks the object that holds the particles along a pool's edge.</summary>
public class PoolParticleEdge : Component;
