namespace Hatchguard.Platform.Tweens;

/// <summary>The everyday tweens. Each starts from the value that it finds when it is made.</summary>
public static class CommonTweens
{
    extension(SceneObject target)
    {
        /// <summary>Moves to a point of the world.</summary>
        public Tween MoveTo(Vector2 to, float seconds) =>
            Tween.Between(target, target.Position, to, seconds, static (moved, at) => moved.Position = at);

        public Tween MoveLocallyTo(Vector2 to, float seconds) =>
            Tween.Between(target, target.LocalPosition, to, seconds, static (moved, at) => moved.LocalPosition = at);

        public Tween ScaleTo(Vector2 to, float seconds) =>
            Tween.Between(target, target.LocalScale, to, seconds, static (scaled, scale) => scaled.LocalScale = scale);

        public Tween ScaleTo(float to, float seconds) => target.ScaleTo(new Vector2(to), seconds);

        public Tween FadeTo(float opacity, float seconds) =>
            Tween.Value(target, target.Opacity, opacity, seconds, value => target.Opacity = value);

        /// <summary>Kills the object's tweens, or only those that carry the id.</summary>
        public void KillTweens(object? id = null, bool complete = false) => Engine.Current.Tweens.End(target, id, complete);
    }

    public static Tween ColorTo(this Visual target, Color to, float seconds)
    {
        var from = target.Color;
        return Tween.Run(target.Owner, seconds, t => target.Color = Color.Lerp(from, to, t));
    }
}
