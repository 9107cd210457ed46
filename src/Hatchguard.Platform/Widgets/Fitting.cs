namespace Hatchguard.Platform.Widgets;

/// <summary>The axes on which a rectangle takes the size of what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A component that may change its object's size, so that a layout lets it go first.</summary>
public interface IArranged
{
    void Arrange();
}

/// <summary>Sizes and places rectangles whatever their anchors and pivots.</summary>
public static class Fitting
{
    extension(SceneObject subject)
    {
        public void Resize(Vector2 size, Fit axes = Fit.Both)
        {
            var beyondAnchors = size - subject.AnchorSpan.Size;
            subject.Size = new Vector2(
                (axes & Fit.Width) != 0 ? beyondAnchors.X : subject.Size.X,
                (axes & Fit.Height) != 0 ? beyondAnchors.Y : subject.Size.Y);
        }

        /// <summary>Puts the middle of the rectangle on a point of the parent's own space.</summary>
        public void CenterOn(Vector2 point) =>
            subject.LocalPosition = point - subject.Bounds.Center - subject.AnchorSpan.At(subject.Pivot);
    }
}
