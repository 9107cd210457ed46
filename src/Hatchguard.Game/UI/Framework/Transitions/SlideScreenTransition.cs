/*
 * Turns an edge and a share of elapsed time into a screen's position and, if asked, its opacity.
 * Animate measures the screen once, then Play drives Pose until Restore puts the resting state
 * back.
 */
namespace Quillon.UIFramework;

/// <summary>An edge of the screen.</summary>
public enum Position { None = 0, Left = 1, Right = 2, Top = 3, Bottom = 4 }

/// <summary>Slides the screen in from an edge, or out to it, by its own width or height.</summary>
public sealed class SlideScreenTransition : ATransitionComponent
{
    public Position origin = Position.Left;
    public bool isOutAnimation;
    public float duration = 0.5f;
    public bool doFade;
    public float fadeDurationPercent = 0.5f;
    public Ease ease = Ease.Linear;

    public Position Origin { get => origin; set => origin = value; }

    private Vector2 Direction => origin switch
    {
        Position.Left => -Vector2.UnitX,
        Position.Right => Vector2.UnitX,
        Position.Top => Vector2.UnitY,
        Position.Bottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public override void Animate(SceneObject target, Action callWhenFinished)
    {
        // Aborting first runs the earlier Restore, so the position read below as home is the
        // resting one and not a point halfway through a slide.
        Abort();
        target.KillTweens();
        var (home, offset) = (target.LocalPosition, Direction * target.Bounds.Size);
        Play(target, duration, Pose, Restore, callWhenFinished);

        void Pose(float time)
        {
            target.LocalPosition = Vector2.Round(offset * Absence(ease.At(time)));
            if (doFade)
                target.Opacity = 1 - Absence(Ease.Linear.At(time / fadeDurationPercent));
        }

        void Restore()
        {
            target.LocalPosition = home;
            if (doFade)
                target.Opacity = 1;
        }
    }

    /// <summary>
    /// 1 stands for fully at the edge and 0 for at rest: progress 0.25 gives 0.75 on the way in,
    /// 0.25 on the way out.
    /// </summary>
    private float Absence(float progress) => isOutAnimation ? progress : 1 - progress;
}
