using System.Text.Json;

namespace Tidemoor.Workshop;

/// <summary>Reads lists of places and writes curves, as JSON with each vector as [x, y, z].</summary>
public static class CurveFile
{
    public static Vector3[] ReadPlaces(string path)
    {
        try
        {
            if (
                JsonSerializer.Deserialize<float[]?[]>(File.ReadAllText(path)) is { } places
                && places.All(IsPlace)
                && places.Select(place => new Vector3(place)).ToArray() is var vectors
                && vectors.Distinct().Count() > 1
            )
                return vectors;
        }
        catch (JsonException)
        {
            // The message below says what is wanted, which helps more than where the reader gave up.
        }
        throw new WorkshopException($"{path} must list two or more different places, as in [[0, 0, 0], [4, 0, 2]].");
    }

    public static bool IsPlace(float[]? numbers) => numbers is { Length: 3 } && numbers.All(float.IsFinite);

    public static void Write(string path, BezierCurveObject curve)
    {
        var points = curve.points.Select(point =>
            JsonSerializer.Serialize(
                new
                {
                    position = Triple(point.position),
                    up = Triple(point.up),
                    beforeTangent = Triple(point.beforeTangent),
                    afterTangent = Triple(point.afterTangent),
                }
            )
        );
        File.WriteAllText(path, $"[\n  {string.Join(",\n  ", points)}\n]\n");

        static float[] Triple(Vector3 vector) => [vector.X, vector.Y, vector.Z];
    }
}
