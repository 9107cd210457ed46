namespace Hatchguard.Platform.Widgets;

/// <summary>The direction of a row, a column or a scroll view.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Lets rows and columns share their code: both run in reading order, to the right or downwards.</summary>
internal static class ReadingOrder
{
    extension(Axis axis)
    {
        public Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

        public Axis Across => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

        public Fit AsFit => axis == Axis.Horizontal ? Fit.Width : Fit.Height;

        public float Of(Vector2 size) => size[(int)axis];

        public Vector2 Compose(float along, float across) => axis == Axis.Horizontal ? new(along, across) : new(across, along);

        /// <summary>The middle of the edge at which the rectangle begins.</summary>
        public Vector2 StartOf(Rect rect) => rect.At(axis == Axis.Horizontal ? Align.Left : Align.Top);
    }
}
