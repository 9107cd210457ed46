namespace Hatchguard.Game.Meta;

/// <summary>The face of a reward card of one rarity, and the light that gives it away before it is turned over.</summary>
public sealed record RewardCardLook(Picture Face, Color Light);

/// <summary>A reward card: it flies out of the chest face down and flips open.</summary>
public sealed class IconViewInGacha : IconView
{
    private const float FlightSeconds = 0.7f;
    private const float SuspenseSeconds = 0.2f;
    private const float HalfFlipSeconds = 0.3f;
    private const float GlowHeightEdgeOn = 0.8f;

    public required SceneObject close;
    public required SceneObject open;
    public required Image glow;
    public required Image face;
    public required Text itemName;
    public required Func<int, RewardCardLook> lookOfRarity;

    /// <summary>Marks a hero that the player did not have.</summary>
    public required SceneObject newHero;

    /// <summary>Marks a hero that comes as a fragment.</summary>
    public required SceneObject fragment;

    /// <summary>Where the card flies to, in its parent's units.</summary>
    private Vector2 target;

    private bool IsHero => Resource?.type == (int)ResourceType.CharacterType;

    public override void SetData(Resource resource)
    {
        base.SetData(resource);
        (face.Picture, glow.Color) = lookOfRarity(RarityOf(resource));
        itemName.Value = NameOf(resource);
    }

    /// <summary>Puts the card back into the chest.</summary>
    public void SetupDefault(bool isFirstOfItsKind)
    {
        Owner.EndLife();
        Owner.LocalScale = Owner.LocalPosition = Vector2.Zero;
        close.IsActive = true;
        open.IsActive = itemName.Owner.IsActive = false;
        newHero.IsActive = IsHero && isFirstOfItsKind;
        fragment.IsActive = IsHero && !isFirstOfItsKind;
    }

    public void Fly(Vector2 target, float scale)
    {
        this.target = target;
        this.RunOnHost(FlyAndFlip(scale));
    }

    public void Open()
    {
        open.IsActive = true;
        close.IsActive = false;
    }

    private IEnumerable<Wait> FlyAndFlip(float scale)
    {
        Owner.ScaleTo(scale, FlightSeconds);
        yield return Wait.For(Owner.MoveLocallyTo(target, FlightSeconds).Eased(Ease.Linear));
        yield return Wait.Seconds(SuspenseSeconds);

        yield return TurnTo(new Vector2(0, scale), GlowHeightEdgeOn);
        Open();
        yield return TurnTo(new Vector2(scale), glowHeight: 1);
        itemName.Owner.IsActive = true;
    }

    private Wait TurnTo(Vector2 scale, float glowHeight)
    {
        glow.Owner.ScaleTo(new Vector2(1, glowHeight), HalfFlipSeconds);
        return Wait.For(Owner.ScaleTo(scale, HalfFlipSeconds));
    }
}
