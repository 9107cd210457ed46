namespace Hatchguard.Game.Meta;

/// <summary>The sign of one section of the shop; <paramref name="Lit"/> is its look while the section is in view.</summary>
public sealed record ShopSign(Button Button, SceneObject Lit, SceneObject Section);

/// <summary>The signs above the shop's long shelf: each scrolls to its section, and goes when that does.</summary>
public sealed class ShopSignposts : Component
{
    private const float GlideSeconds = 0.35f;

    public required ScrollView shelf;
    public required ShopSign[] signs;

    private Tween? glide;

    protected override void OnCreated()
    {
        shelf.DragBegan += () => glide?.Kill();
        foreach (var sign in signs)
            sign.Button.Clicked += () => GlideTo(sign.Section);
    }

    protected override void OnAfterUpdate()
    {
        ShopSign? nearest = null;
        foreach (var sign in signs)
        {
            sign.Button.Owner.IsActive = sign.Section.IsActive;
            if (sign.Section.IsActive && (nearest is null || Math.Abs(WayTo(sign.Section)) < Math.Abs(WayTo(nearest.Section))))
                nearest = sign;
        }

        foreach (var sign in signs)
            sign.Lit.IsActive = sign == nearest;
    }

    /// <summary>How far the shelf has to scroll for the section to stand in the middle.</summary>
    private float WayTo(SceneObject section) => shelf.Owner.ToLocal(section.Position).X;

    private void GlideTo(SceneObject section)
    {
        glide?.Kill();
        var goal = Math.Clamp(shelf.Offset + WayTo(section), 0, shelf.MaxOffset);
        glide = Tween.Value(Owner, shelf.Offset, goal, GlideSeconds, shelf.ScrollTo).Eased(Ease.OutCubic);
    }
}
