namespace Tidemoor.Engine.UI;

/// <summary>Sideways moves of a rectangle.</summary>
public static class RectTweens
{
    extension(UiRect self)
    {
        public float AnchoredX
        {
            get => self.AnchoredPosition.X;
            set => self.AnchoredPosition = self.AnchoredPosition with { X = value };
        }

        /// <summary>The tween's target is the rectangle's object.</summary>
        public Tween SlideTo(float x, float duration) =>
            Tween.To(() => self.AnchoredX, value => self.AnchoredX = value, x, duration).For(self.Owner);
    }
}
