/*
 * Drags the camera sideways after a press on open ground. OnUpdate starts a drag through
 * touchBegin, follows the pointer with touchHold while it is down, and ends with one touchEnd on
 * release. The touching flag carries the drag between frames, and beginPos must be set before
 * Follow measures from it.
 */
namespace Hatchguard.Game.Battle;

/// <summary>Lets the player drag the battlefield sideways by its bare ground.</summary>
public sealed class GamePlayScrollController : Component
{
    public const float LIMIT_LEFT = 0;
    public const float LIMIT_RIGHT = 8;

    private const string TweenId = "MoveY";
    private const float GlideSeconds = 0.1f;

    /// <summary>The share of the last stretch that the camera still covers after the release.</summary>
    private const float ReleaseShare = 0.875f;

    public required Camera cam;

    /// <summary>The point of the ground that the player took hold of.</summary>
    private Vector2 beginPos;

    private bool touching;

    public Vector2 ScrollVelocity { get; private set; }

    public bool IsCanTouch() => PointerGate.AllAreOpen
        && (Pointer.Current.HitAt(Pointer.Current.PressPosition) is not { } hit || hit.GetAbove<NullRollSlot>() is not null);

    public void touchBegin(Vector2 screenPoint) => beginPos = Camera.ToWorld(screenPoint);

    public void touchHold(Vector2 screenPoint) => Follow(screenPoint, 1);

    public void touchEnd(Vector2 screenPoint) => Follow(screenPoint, ReleaseShare);

    protected override void OnUpdate()
    {
        var pointer = Pointer.Current;
        var canTouch = pointer.WentDown && !touching && IsCanTouch();
        if (canTouch)
        {
            touching = true;
            touchBegin(pointer.PressPosition);
        }
        if (!touching)
            return;

        // Updated before the branch, so the frame of the release takes the touchEnd path once and
        // the next frame returns early.
        touching = pointer.IsDown;
        if (touching)
            touchHold(pointer.Position);
        else
            touchEnd(pointer.Position);
    }

    private void Follow(Vector2 screenPoint, float share)
    {
        ScrollVelocity = (Camera.ToWorld(screenPoint) - beginPos) * share;
        // With the hold at x 3, the pointer at 5 and the camera at 1, a full share gives -1, held
        // at 0.
        var target = Math.Clamp(cam.Owner.Position.X - ScrollVelocity.X, LIMIT_LEFT, LIMIT_RIGHT);
        // Ends the previous frame's glide, which would otherwise pull against the new one.
        Tween.KillAll(TweenId);
        cam.Owner.MoveTo(new Vector2(target, 0), GlideSeconds).WithId(TweenId);
    }
}
