namespace Hatchguard.Content;

/// <summary>Names, nests and dresses the pieces of a layout. Each call gives the piece back, so they chain.</summary>
public static class Composing
{
    extension<T>(T piece)
        where T : IScenePiece
    {
        /// <summary>Hands the piece out of the middle of a layout, to be wired into a controller's field.</summary>
        public T As(out T held) => held = piece;

        public T Named(string name)
        {
            piece.Owner.Name = name;
            return piece;
        }

        /// <summary>Adds children; later ones are drawn over earlier ones.</summary>
        public T With(params IEnumerable<IScenePiece> children)
        {
            foreach (var child in children)
                piece.Owner.AddChild(child.Owner);
            return piece;
        }

        /// <summary>Attaches a component to the piece's object and goes on with the component.</summary>
        public TComponent RunBy<TComponent>(TComponent component)
            where TComponent : Component => piece.Owner.Add(component);

        /// <summary>Inactive until a controller shows it.</summary>
        public T Hidden()
        {
            piece.Owner.IsActive = false;
            return piece;
        }

        public T Faded(float opacity)
        {
            piece.Owner.Opacity = opacity;
            return piece;
        }

        /// <summary>Nothing behind its rectangle can be clicked.</summary>
        public T Blocking()
        {
            piece.Owner.CatchesPointer = true;
            return piece;
        }

        /// <summary>Its children are cut off at its rectangle.</summary>
        public T Clipping()
        {
            piece.Owner.ClipsChildren = true;
            return piece;
        }
    }

    public static T Tinted<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }
}
