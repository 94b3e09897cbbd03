namespace Tidemoor.Content;

/// <summary>Flat pictures and words that stand in the park, facing -Z.</summary>
static class Signage
{
    /// <summary>A square picture that shows through whatever stands in front of it.</summary>
    public static SceneObject Picture(Sprite sprite, float size, int order = 0, Color? tint = null) =>
        new SceneObject(sprite.Name).With(
            new SpriteRenderer
            {
                Sprite = sprite,
                Size = new(size),
                SortingOrder = order,
                Color = tint ?? Color.White,
                OnTop = true,
            }
        );

    /// <summary>Words in the player's language.</summary>
    /// <param name="onTop">Whether they show through whatever stands in front of them.</param>
    public static SceneObject Lettering(string key, float size, bool onTop = false)
    {
        var words = new WorldText { Size = size, OnTop = onTop };
        return new SceneObject("Lettering").With(
            words,
            new Localizable { targets = [new(key, new(words, nameof(words.Text)))] }
        );
    }

    /// <summary>An arrow to tap, hidden until its component finds something to upgrade.</summary>
    public static SceneObject UpgradeArrow(out BoxCollider collider, out SpriteRenderer picture)
    {
        var arrow = Picture(Icons.ArrowUp, 3.6f).As(out picture);
        picture.Enabled = false;
        return arrow.With(collider = new BoxCollider { Size = new(5), Enabled = false });
    }
}
