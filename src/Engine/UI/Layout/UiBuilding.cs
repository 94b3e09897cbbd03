namespace Tidemoor.Engine.UI;

/// <summary>Chainable steps for sizing and placing interface elements. Each returns the object it was called on.</summary>
public static class UiBuilding
{
    extension(SceneObject self)
    {
        /// <summary>The object's rectangle, added if it has none.</summary>
        public UiRect Rect() => self.Get<UiRect>() ?? self.Add(new UiRect());

        public SceneObject Sized(float width, float height) => self.Wide(width).Tall(height);

        public SceneObject Wide(float width)
        {
            var rect = self.Rect();
            (rect.FitWidth, rect.SizeDelta) = (false, rect.SizeDelta with { X = width });
            return self;
        }

        public SceneObject Tall(float height)
        {
            var rect = self.Rect();
            (rect.FitHeight, rect.SizeDelta) = (false, rect.SizeDelta with { Y = height });
            return self;
        }

        /// <summary>Takes its size from its label or layout.</summary>
        public SceneObject Fitted()
        {
            self.Rect().FitWidth = self.Rect().FitHeight = true;
            return self;
        }

        public SceneObject AtLeast(float width, float height = 0)
        {
            self.Rect().MinSize = new Vector2(width, height);
            return self;
        }

        public SceneObject AtMost(float width, float height = float.MaxValue)
        {
            self.Rect().MaxSize = new Vector2(width, height);
            return self;
        }

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public SceneObject Flexible(float share = 1)
        {
            self.Rect().Flex = share;
            return self;
        }

        /// <summary>Fills the width of its column or cell, or the height of its row.</summary>
        public SceneObject Stretched()
        {
            self.Rect().Stretch = true;
            return self;
        }

        /// <summary>Sits inside a corner or edge of its parent, outside any layout, moved right and up by x and y.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            self.Anchored(anchor, anchor, anchor, new Vector2(x, y));

        /// <summary>Like <c>Pinned</c>, but with its centre on the anchor: for badges, and for things that scale or turn.</summary>
        public SceneObject CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            self.Anchored(anchor, anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Covers its parent, less a margin, outside any layout.</summary>
        public SceneObject Filling(Insets margin = default)
        {
            self.Anchored(Vector2.Zero, Vector2.One, Anchor.Center, default)
                .Rect()
                .SetOffsets(margin.Low, -margin.High);
            return self;
        }

        /// <summary>Spans its parent's width along the top or bottom, less a margin at each side, moved up by y.</summary>
        public SceneObject Spanning(Vector2 edge, float margin = 0, float y = 0) =>
            self.Anchored(edge with { X = 0 }, edge with { X = 1 }, edge, new Vector2(0, y)).Wide(-2 * margin);

        SceneObject Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
        {
            var rect = self.Rect();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, position);
            rect.IgnoreLayout = true;
            return self;
        }
    }
}
