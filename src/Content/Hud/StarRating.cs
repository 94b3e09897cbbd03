using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>A star for each stage of an attraction. Those reached light up one after another.</summary>
sealed class StarRating(SceneObject[] stars) : Component
{
    /// <param name="evolutions">The path to the number of evolutions done.</param>
    public static SceneObject Row(float size, IDataProvider provider, params string[] evolutions)
    {
        SceneObject[] stars =
        [
            .. Enumerable
                .Range(0, AttractionDesign.StageCount)
                .Select(i => Icon(Icons.Star, size).PoppingIn(0.3f + i * 0.14f)),
        ];
        var rating = new StarRating(stars);
        return Kit.Row(
                size / 9,
                stars.Select(star => Icon(Icons.Star, size, Palette.Ink.WithAlpha(0.18f)).Holding(star))
            )
            .With(rating)
            .Binding(provider, evolutions, rating, nameof(Show), DataConverter.Type.Int);
    }

    public void Show(int evolutions)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i <= evolutions);
    }
}
