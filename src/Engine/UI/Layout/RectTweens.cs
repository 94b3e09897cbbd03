namespace Tidemoor.Engine.UI;

/// <summary>Moves of a rectangle along one axis. A sideways move and an upward one can run at once.</summary>
public static class RectTweens
{
    extension(UiRect self)
    {
        public float AnchoredX
        {
            get => self.AnchoredPosition.X;
            set => self.AnchoredPosition = self.AnchoredPosition with { X = value };
        }

        public float AnchoredY
        {
            get => self.AnchoredPosition.Y;
            set => self.AnchoredPosition = self.AnchoredPosition with { Y = value };
        }

        /// <summary>The tween's target is the rectangle's object.</summary>
        public Tween SlideTo(float x, float duration) =>
            Tween.To(() => self.AnchoredX, value => self.AnchoredX = value, x, duration).For(self.Owner);

        /// <inheritdoc cref="SlideTo"/>
        public Tween LiftTo(float y, float duration) =>
            Tween.To(() => self.AnchoredY, value => self.AnchoredY = value, y, duration).For(self.Owner);
    }
}
