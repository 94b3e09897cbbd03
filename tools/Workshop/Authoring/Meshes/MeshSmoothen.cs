/*
 * Welds vertices that lie close together, so that neighbouring faces share them and their normals.
 * Group sorts the vertices into groups, and OptimizeMesh keeps the first vertex of each and points
 * the triangles at it. Each element holds a mesh and its welded copy, and UseOriginal and
 * UseSmoothen put one or the other on the elements' targets.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidemoor.Workshop;

/// <summary>Welds meshes into smooth-shaded copies, and switches objects between the two.</summary>
public sealed class MeshSmoothen
{
    public const string ListObjectName = nameof(objects);
    public const string ElementsVarName = nameof(elements);

    /// <summary>
    /// Serves for places and uvs alike, and is also the width of the slices in Group.
    /// </summary>
    const float Tolerance = 0.01f;

    public SceneObject[] objects = [];
    public MeshConvertField[] elements = [];

    public int TotalOriginalVertexCount => elements.Sum(element => element.OriginalVertexCount);
    public int TotalSmoothenVertexCount => elements.Sum(element => element.SmoothenVertexCount);

    /// <summary>Joins coincident vertices into the first of them, which keeps all that it has but its normal.</summary>
    public static void OptimizeMesh(Mesh? mesh, bool compareUv, [NotNull] ref Mesh? meshResult)
    {
        var source = mesh?.Data ?? throw new ArgumentException("Source Mesh Is NULL!");
        // Uvs are compared only if the mesh has some, since Coincide reads one for each vertex.
        var (firsts, groupOf) = Group(source, compareUv && source.Uvs.Count > 0);
        var welded = new MeshData();
        Keep(source.Positions, welded.Positions);
        Keep(source.Uvs, welded.Uvs);
        Keep(source.Colors, welded.Colors);
        Keep(source.Finishes, welded.Finishes);
        Keep(source.BoneWeights, welded.BoneWeights);
        // The triangles keep their number and order; only the vertices they name change, so one
        // smaller than the tolerance may name the same vertex twice.
        welded.Indices.AddRange(source.Indices.Select(index => groupOf[index]));
        // Worked out after the joining, so that faces which now share a vertex also share its
        // normal.
        welded.RecalculateNormals();

        // Copied first, since the result may be the source itself.
        Matrix4x4[] bindPoses = [.. source.BindPoses];
        // A mesh passed in is refilled rather than replaced, so whatever already refers to it
        // shows the new content.
        meshResult ??= new Mesh();
        meshResult.Data.Clear();
        meshResult.Data.Append(welded);
        meshResult.Data.BindPoses.AddRange(bindPoses);
        meshResult.Apply();
        meshResult.Name = "smoothen-" + mesh.Name;
        Log.Info("Done " + meshResult.Name);

        // A channel that the source lacks stays empty.
        void Keep<TValue>(List<TValue> channel, List<TValue> into) =>
            into.AddRange(channel.Count == 0 ? [] : firsts.Select(first => channel[first]));
    }

    public void UseOriginal() => Array.ForEach(elements, element => element.ApplyOriginalMesh());

    public void UseSmoothen() => Array.ForEach(elements, element => element.ApplySmoothenMesh());

    /// <summary>
    /// Firsts gives the first vertex of each group, and GroupOf the group of each vertex. As groups
    /// are numbered in the order they are found, a group's number is also its vertex index in the
    /// welded mesh.
    /// </summary>
    static (List<int> Firsts, int[] GroupOf) Group(MeshData mesh, bool compareUv)
    {
        List<int> firsts = [];
        var groupOf = new int[mesh.VertexCount];
        // By thin slices along X, so that a vertex is compared with its neighbours rather than with the whole mesh.
        Dictionary<int, List<int>> groupsIn = [];
        for (var vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            // Floor rounds down below zero too, so all slices are equally wide: an X of 0.025
            // falls in slice 2 and -0.005 in slice -1.
            var slice = (int)MathF.Floor(mesh.Positions[vertex].X / Tolerance);
            // Places closer than the tolerance are at most one slice apart, so three slices are
            // enough. A vertex is compared with the first of a group only, so groups do not creep:
            // at X 0, 0.008 and 0.016 the second joins the first, but the third starts a group of
            // its own. If several groups fit, the earliest wins; if none does, the number is that
            // of the next new group.
            groupOf[vertex] = Enumerable
                .Range(slice - 1, 3)
                .SelectMany(near => groupsIn.GetValueOrDefault(near) ?? [])
                .Where(group => Coincide(firsts[group], vertex))
                .DefaultIfEmpty(firsts.Count)
                .Min();
            if (groupOf[vertex] < firsts.Count)
                continue;
            // A group is listed only under the slice of its first vertex, the one that later
            // vertices are compared with.
            groupsIn.TryAdd(slice, []);
            groupsIn[slice].Add(firsts.Count);
            firsts.Add(vertex);
        }
        return (firsts, groupOf);

        bool Coincide(int a, int b) =>
            Vector3.Distance(mesh.Positions[a], mesh.Positions[b]) < Tolerance
            && (!compareUv || Vector2.Distance(mesh.Uvs[a], mesh.Uvs[b]) < Tolerance);
    }
}
