namespace Hatchguard.Content;

/// <summary>Pieces that the world window shares with the screens on the way to a battle and back.</summary>
public static class HomePieces
{
    /// <summary>How far the gilding reaches beyond the picture.</summary>
    private const float FrameRim = 30;

    /// <summary>A picture in a gilded frame.</summary>
    public static SceneObject Painting(float width, float height, out Image picture) =>
        Group(Group().RunBy(new Image()).Named("picture").Stretched().As(out picture), Art("Home/frame").Stretched(-FrameRim))
            .Named("painting").Sized(width, height);

    /// <summary>The lineup's heroes side by side, their feet at the piece's position.</summary>
    public static LineupFigures Lineup(float scale, float pitch)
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
