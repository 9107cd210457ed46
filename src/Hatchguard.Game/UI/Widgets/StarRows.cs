namespace Hatchguard.Game.UI;

/// <summary>Two lines of five stars. Each line is cut off by its rectangle after the last star that the hero has.</summary>
public abstract class StarRows : Component
{
    /// <summary>The first star that needs the second line.</summary>
    public const int STAR_RANGE = 6;

    public const int StarsInALine = STAR_RANGE - 1;

    private const int Unchanged = -1;

    public required SceneObject _5star;
    public required SceneObject _10star;

    public void SetStar(int star)
    {
        if (star == Unchanged)
            return;
        Show(_5star, star);
        Show(_10star, star - StarsInALine);
    }

    protected abstract Vector2 SizeOf(SceneObject line, int missingStars);

    private void Show(SceneObject line, int stars)
    {
        line.IsActive = stars > 0;
        line.Size = SizeOf(line, StarsInALine - Math.Clamp(stars, 0, StarsInALine));
    }
}

/// <summary>A hero's stars side by side, on its info screen.</summary>
public sealed class StarConfig : StarRows
{
    public const float MAX_WIDTH = 270;
    public const float STAR_DISTANCE = 47;

    protected override Vector2 SizeOf(SceneObject line, int missingStars) =>
        line.Size with { X = MAX_WIDTH - STAR_DISTANCE * missingStars };
}

/// <summary>A hero's stars one above the other, with its faction and role, in battle.</summary>
public sealed class StarConfigHeight : StarRows
{
    public const float MAX_HEIGHT = 250;
    public const float STAR_DISTANCE = 43;

    public required Image factionImage;
    public required Image roleImage;

    public void SetFaction(int faction) => factionImage.Picture = LoadResourceController.GetFactionIcon(faction);

    /// <summary>An egg has no role, which it gives as -1.</summary>
    public void SetRole(int role) => roleImage.Picture = role < 0 ? null : LoadResourceController.GetRoleHeroIcon(role);

    protected override Vector2 SizeOf(SceneObject line, int missingStars) =>
        line.Size with { Y = MAX_HEIGHT - STAR_DISTANCE * missingStars };
}
