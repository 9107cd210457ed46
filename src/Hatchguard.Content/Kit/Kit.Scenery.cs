namespace Hatchguard.Content;

// Figures, paintings and glitter: what makes a screen a place.
public static partial class Kit
{
    /// <summary>How far the gilding reaches beyond the picture.</summary>
    private const float FrameRim = 30;

    /// <summary>A picture in a gilded frame.</summary>
    public static SceneObject Painting(float width, float height, out Image picture) =>
        Group(Blank().Named("picture").Stretched().As(out picture), Art("Home/frame").Stretched(-FrameRim))
            .Named("painting").Sized(width, height);

    /// <summary>The lineup's heroes side by side, their feet at the piece's position.</summary>
    public static LineupFigures Party(float scale, float pitch)
    {
        const int Middle = PlayerCharacter.LineupSize / 2;

        var party = Group().Named("lineup_figures");
        var figures = new RigPlayer[PlayerCharacter.LineupSize];
        foreach (var slot in Enumerable.Range(0, figures.Length))
        {
            figures[slot] = Actor();
            party.With(figures[slot].Scaled(scale).At((slot - Middle) * pitch, 0));
        }
        return party.RunBy(new LineupFigures { figures = figures });
    }

    /// <summary>A figure at rest on a screen; without a rig, one that a controller fills.</summary>
    public static RigPlayer Actor(string? rig = null, string resting = UnitAnimation.Idle) => new SceneObject("figure")
        .Add(new RigPlayer(rig is null ? null : Rig.At(rig)) { RestingAnimation = resting, IsInInterface = true });

    /// <summary>A hero at rest, its feet at the piece's position.</summary>
    public static SceneObject Mascot(int heroId, float scale, bool facesLeft = false)
    {
        var figure = Actor($"Heroes/{heroId}");
        figure.Owner.LocalScale = new Vector2(facesLeft ? -scale : scale, scale);
        return Group(figure).Named("mascot");
    }

    /// <summary>Glints that come and go over an area, measured in screen units.</summary>
    public static SceneObject Glints(Color color, float width, float height, float perSecond) =>
        Showcase(1, Group().RunBy(new Emitter(Particle("spark"))
        {
            PerSecond = perSecond,
            Area = new Vector2(width, height) / Screen.UnitsPerWorldUnit,
            Seconds = (1.2f, 2.2f),
            Direction = (70, 110),
            Speed = (0.1f, 0.4f),
            Size = (0.25f, 0.55f),
            Growth = 0.2f,
            Spin = (-60, 60),
            Color = color,
            FollowsOwner = true,
        })).Named("glints");
}
