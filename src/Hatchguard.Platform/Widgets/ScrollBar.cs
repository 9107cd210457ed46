/*
 * Mirrors a scroll view's position in a thumb and turns clicks and drags on the track back into
 * positions. The bar stores no position of its own: OnArrange reads the view's, and MoveThumbTo
 * writes it.
 */
namespace Hatchguard.Platform.Widgets;

/// <summary>A track whose thumb, a child, shows and sets where a scroll view stands. It hides while everything fits.</summary>
public sealed class ScrollBar(ScrollView view, SceneObject thumb) : Component, IDragTarget, IClickTarget
{
    private const float ShortestThumb = 48;

    private float grabbedOffCenter;

    private Axis Axis => view.Axis;
    private float TrackLength => Axis.Of(Owner.Bounds.Size);
    private float ThumbLength => Math.Max(TrackLength * view.ViewLength / view.ContentLength, ShortestThumb);
    /// <summary>
    /// At least 1, because MoveThumbTo divides by it even when the thumb fills the track.
    /// </summary>
    private float Travel => Math.Max(TrackLength - ThumbLength, 1);
    private float ThumbMiddle => ThumbLength / 2 + Travel * view.NormalizedPosition;

    void IClickTarget.OnPointerClick(Pointer pointer) => MoveThumbTo(AlongTrack(pointer.Position));

    void IDragTarget.OnBeginDrag(Pointer pointer)
    {
        var offCenter = AlongTrack(pointer.PressPosition) - ThumbMiddle;
        // A press on the thumb keeps its distance from the middle, so the thumb doesn't jump; a
        // press elsewhere brings the middle to the pointer.
        grabbedOffCenter = Math.Abs(offCenter) <= ThumbLength / 2 ? offCenter : 0;
    }

    void IDragTarget.OnDrag(Pointer pointer) => MoveThumbTo(AlongTrack(pointer.Position) - grabbedOffCenter);

    void IDragTarget.OnEndDrag(Pointer pointer) { }

    protected override void OnEnabled() => OnArrange();

    protected override void OnArrange()
    {
        (Owner.Opacity, Owner.IgnoresPointer) = (view.CanScroll ? 1 : 0, !view.CanScroll);
        if (!view.CanScroll)
            return;
        thumb.Resize(Axis.Compose(ThumbLength, Axis.Across.Of(Owner.Bounds.Size)));
        thumb.CenterOn(Axis.StartOf(Owner.Bounds) + Axis.Forward * ThumbMiddle);
    }

    private float AlongTrack(Vector2 screenPoint) =>
        Vector2.Dot(Owner.ToLocal(Camera.ToWorld(screenPoint)) - Axis.StartOf(Owner.Bounds), Axis.Forward);

    /// <summary>
    /// The inverse of ThumbMiddle: with a thumb of 100 and travel of 300, a middle at 200 gives
    /// 0.5. The view bounds the result and stops any fling.
    /// </summary>
    private void MoveThumbTo(float middle) => view.NormalizedPosition = (middle - ThumbLength / 2) / Travel;
}
