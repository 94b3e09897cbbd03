using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class StandInTests : GameTest
{
    /// <summary>
    /// A mover's stand-in is told small by its fine mesh's box, and is drawn in the fine one's place: it must be well
    /// coarser and must not reach out of that box. The crowd's are played from a texture and tested with it.
    /// </summary>
    [Fact]
    public void EachMoversStandInIsCoarserAndKeepsWithinItsBox()
    {
        Game.BootBusiest();
        Mesh[] fine =
        [
            .. Scenes
                .FindAll<MeshRenderer>()
                .Where(renderer => renderer is { Mesh.Coarse: not null } && renderer.Material == Material.Lit)
                .Select(renderer => renderer.Mesh!)
                .Distinct(),
            ParkEffects.CoinBurst.Owner.Get<ParticleSystem>()!.Mesh!,
        ];
        Assert.Contains(fine, mesh => mesh.Name == "Wild dolphin");
        Assert.Contains(fine, mesh => mesh.Name.StartsWith("Floater"));
        Assert.Contains(fine, mesh => mesh.Name == "Balloon bunch");
        foreach (var mesh in fine)
        {
            var coarse = Assert.IsType<Mesh>(mesh.Coarse).Data;
            Assert.True(coarse.TriangleCount < mesh.Data.TriangleCount * 0.7f, $"{mesh.Name} is hardly coarser");
            var box = mesh.Bounds;
            Assert.All(
                coarse.Positions,
                at =>
                    Assert.True(Vector3.Distance(at, Vector3.Clamp(at, box.Min, box.Max)) < 0.01f, $"{mesh.Name} {at}")
            );
        }
    }
}
