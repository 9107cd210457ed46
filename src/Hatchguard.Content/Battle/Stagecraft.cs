namespace Hatchguard.Content;

/// <summary>The vocabulary of what stands in the world, measured in world units.</summary>
public static class Stagecraft
{
    /// <summary>A picture at its own size.</summary>
    public static Sprite Prop(string path) => new SceneObject(Path.GetFileName(path)).Add(new Sprite(Picture.At(path)));

    /// <summary>A rig, at rest until it is told otherwise.</summary>
    public static RigPlayer Figure(string rig, string resting = UnitAnimation.Idle) =>
        new SceneObject("figure").Add(new RigPlayer(Rig.At(rig)) { RestingAnimation = resting });

    /// <summary>Shows pieces of the kit, which are measured in screen units, in the world.</summary>
    public static SceneObject Signboard(params IEnumerable<IScenePiece> pieces) =>
        Group(pieces).Named("signboard").Scaled(1 / Screen.UnitsPerWorldUnit);

    /// <summary>One of the white shapes that particles are tinted from.</summary>
    public static Picture Particle(string shape) => Picture.At($"Particles/white#{shape}");

    /// <summary>An object that is nothing but its emitters and trails, drawn in their order.</summary>
    public static SceneObject Effect(int order, params IEnumerable<Visual> layers)
    {
        var effect = new SceneObject("effect").InOrder(order);
        foreach (var layer in layers)
            effect.Add(layer);
        return effect;
    }

    /// <summary>A glow that swells and is gone.</summary>
    public static Emitter Flash(Color color, float size, float seconds = 0.3f) =>
        new(Particle("glow")) { Burst = 1, Size = size / 2, Growth = 2, Seconds = seconds, Color = color, Blend = Blend.Add };

    /// <summary>A ring that races outwards to a width.</summary>
    public static Emitter Shockwave(Color color, float size, float seconds = 0.4f, float delay = 0) =>
        new(Particle("ring")) { Burst = 1, Size = size / 5, Growth = 5, Seconds = seconds, Color = color, Delay = delay };

    /// <summary>Sparks that fly out about as far as the reach.</summary>
    public static Emitter Sparks(Color color, int count, float reach) => new(Particle("spark"))
    {
        Burst = count, Speed = (2 * reach, 4 * reach), Drag = 4, Size = (0.2f, 0.45f), Growth = 0.2f, Seconds = (0.4f, 0.8f),
        Color = color,
    };

    /// <summary>A ball of smoke.</summary>
    public static Emitter Puffs(Color color, int count, float reach) => new(Particle("puff"))
    {
        Burst = count, Speed = (2 * reach, 5 * reach), Drag = 5, Gravity = -1.5f, Size = (0.4f, 0.7f), Growth = 0.3f,
        GrowthEase = Ease.InQuad, Angle = (-40, 40), Seconds = (0.4f, 0.7f), Color = color, FadeOutShare = 0.3f,
    };

    /// <summary>Foreshortens round things to a share of their height, so that they seem to lie on the ground.</summary>
    public static SceneObject Flat(float share, params IEnumerable<IScenePiece> pieces) =>
        new SceneObject("ground") { LocalScale = new(1, share) }.With(pieces);

    /// <summary>Gives an area the box in which enemies count as inside it.</summary>
    public static BoundsComponent Box(this SceneObject area, float width, float height) =>
        area.RunBy(new BoundsComponent { Bounds = Rect.Around(Vector2.Zero, new(width, height)) });

    public static T InOrder<T>(this T piece, int sortingOrder)
        where T : IScenePiece
    {
        piece.Owner.SortingOrder = sortingOrder;
        return piece;
    }
}
