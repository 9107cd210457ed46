/*
 * Keeps tweens in a list that grows in Add and shrinks only after Advance's loop; ending one
 * merely marks it, so indexes hold while callbacks add or end others.
 */
namespace Hatchguard.Platform.Tweens;

/// <summary>Advances one engine's tweens.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => !tween.IsDone);

    internal Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    internal void Advance()
    {
        // A tween added by a callback lies past this count and waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>Ends the tweens with that target and that id; none for either matches all.</summary>
    internal void End(SceneObject? target, object? id, bool complete)
    {
        // Completions may add tweens; the fixed count spares those.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if ((target is not null && tween.Target != target) || (id is not null && !id.Equals(tween.Id)))
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }
}
