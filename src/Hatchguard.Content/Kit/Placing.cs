namespace Hatchguard.Content;

/// <summary>
/// Says where a piece of a layout stands, in screen units with y up. Each call gives the piece back, so they chain.
/// </summary>
public static class Placing
{
    extension<T>(T piece)
        where T : IScenePiece
    {
        /// <summary>Its middle stands this far from its parent's middle.</summary>
        public T At(float x, float y)
        {
            piece.Owner.LocalPosition = new Vector2(x, y);
            return piece;
        }

        /// <summary>
        /// Lays a side or a corner (one of <see cref="Align"/>) against the parent's. The distances count inwards from
        /// that edge; along an axis on which the piece is centred they count to the right and upwards.
        /// </summary>
        public T Pinned(Vector2 side, float x = 0, float y = 0)
        {
            var subject = piece.Owner;
            subject.AnchorMin = subject.AnchorMax = subject.Pivot = side;
            return piece.At(side.X == 1 ? -x : x, side.Y == 1 ? -y : y);
        }

        /// <summary>A label of a fixed size shrinks its words to fit; a row or a column stops following its children.</summary>
        public T Sized(float width, float height) => piece.Wide(width).High(height);

        public T Sized(float side) => piece.Sized(side, side);

        public T Wide(float width)
        {
            piece.Owner.Size = piece.Owner.Size with { X = width };
            StopFitting(piece.Owner, Fit.Width);
            return piece;
        }

        public T High(float height)
        {
            piece.Owner.Size = piece.Owner.Size with { Y = height };
            StopFitting(piece.Owner, Fit.Height);
            return piece;
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretched(float left, float top, float right, float bottom)
        {
            var subject = piece.Owner;
            (subject.AnchorMin, subject.AnchorMax, subject.Pivot) = (Align.BottomLeft, Align.TopRight, Align.Center);
            return piece.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
        }

        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        /// <summary>Where a label's words, or the children of a row, a column or a grid, stand in its rectangle.</summary>
        public T Aligned(Vector2 side)
        {
            piece.Owner.Get<Text>()?.Alignment = side;
            piece.Owner.Get<Layout>()?.Alignment = side;
            return piece;
        }

        /// <summary>Keeps the children of a row, a column or a grid away from its edges.</summary>
        public T Padded(float horizontal, float vertical)
        {
            piece.Owner.Require<Layout>().Padding = new Margins(horizontal, vertical, horizontal, vertical);
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Owner.LocalScale = new Vector2(scale);
            return piece;
        }

        /// <summary>Degrees, anticlockwise.</summary>
        public T Turned(float degrees)
        {
            piece.Owner.Rotation = degrees;
            return piece;
        }
    }

    private static void StopFitting(SceneObject subject, Fit axis)
    {
        subject.Get<Text>()?.Fit &= ~axis;
        subject.Get<Layout>()?.Fit &= ~axis;
    }
}
