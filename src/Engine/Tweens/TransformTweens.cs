namespace Tidemoor.Engine;

/// <summary>Tweens of an object's transform, each with the object as its target.</summary>
public static class TransformTweens
{
    extension(SceneObject self)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.To(() => self.Position, value => self.Position = value, position, duration).For(self);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Tween.To(() => self.LocalPosition, value => self.LocalPosition = value, position, duration).For(self);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => self.LocalScale, value => self.LocalScale = value, scale, duration).For(self);

        public Tween ScaleTo(float scale, float duration) => self.ScaleTo(new Vector3(scale), duration);

        /// <summary>Along a Catmull-Rom path through world points, from the first to the last.</summary>
        public Tween MoveThrough(Vector3[] points, float duration) =>
            Tween.Run(duration, t => self.Position = Splines.CatmullRom(points, t)).For(self);

        /// <summary>Along a Bézier arc from where it stands now.</summary>
        public Tween MoveAlongBezier(Vector3 control1, Vector3 control2, Vector3 end, float duration)
        {
            var start = self.Position;
            return Tween
                .Run(duration, t => self.Position = Splines.Bezier(start, control1, control2, end, t))
                .For(self);
        }

        public void KillTweens() => Tween.KillAll(self);
    }
}
