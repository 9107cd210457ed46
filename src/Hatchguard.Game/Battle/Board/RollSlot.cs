namespace Hatchguard.Game.Battle;

/// <summary>One place on the board. In its moves the slot itself is where the hero is dropped.</summary>
public partial class RollSlot : SlotEvents
{
    /// <summary>The sorting order of a hero on the bench, and of the first hero on the battlefield.</summary>
    public const int HeroLayer = 2;

    private const float MergeBurstSeconds = 1.5f;

    private Ally? _ally;

    /// <summary>How far above its feet, in the slot's units, a hero's figure may rise.</summary>
    public float figureHeight;

    /// <summary>The room above the stone that the slot's hero stands in, which answers the pointer for the slot.</summary>
    private SceneObject? figureArea;

    /// <summary>Setting it centres the hero on its parent, but doesn't change the parent.</summary>
    public Ally? Ally
    {
        get => _ally;
        set
        {
            _ally = value;
            value?.Owner.LocalPosition = Vector2.Zero;
            FitFigureArea();
        }
    }

    /// <summary>The slot's index in its list.</summary>
    public int ID { get; set; }

    private static int MergeMax => LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;

    /// <summary>Takes a one-star hero from the pool into this slot.</summary>
    public void Summon(int heroId, bool isInGame)
    {
        if (Sole<HeroPool>.Required.GetCharacterPool(heroId, Owner, Vector2.Zero) is not Ally hero)
            throw new InvalidOperationException($"There is no hero {heroId}.");
        Seat(hero);
        hero.SetStar(1);
        hero.LoadData();
        Settle(isInGame);
    }

    public void SetLayer(bool isInGame, int layer) => Ally?.SetLayer(isInGame, layer, ID);

    /// <summary>Lays the slot's hero out, and sees that it fights exactly when the slot is on the battlefield.</summary>
    public void Settle(bool isInGame)
    {
        if (Ally is null)
            return;
        SetLayer(isInGame, HeroLayer);
        if (isInGame)
            GamePlayControllerExtension.AddAlly(Ally);
        else
            GamePlayControllerExtension.RemoveAlly(Ally);
    }

    /// <summary>Sends the slot's unit back to the pool.</summary>
    public void Discard()
    {
        HeroPoolExtension.ReturnPool(Ally, needTime: false);
        Ally = null;
    }

    /// <summary>Whether both slots hold the same hero at the same star, below the highest.</summary>
    public bool CanMerge(RollSlot dragSlot) => CanRise(dragSlot) && Ally?.Id == dragSlot.Ally?.Id;

    /// <summary>Merges equals, or a hero and an egg of its star. The unit that is used up is left in the other slot.</summary>
    public bool Merge(RollSlot dragSlot)
    {
        if (!CanMerge(dragSlot) && !(CanRise(dragSlot) && (Ally is Egg || dragSlot.Ally is Egg)))
            return false;
        if (Ally is Egg && dragSlot.Ally is not Egg)
            SwapHero(dragSlot);
        Rise();
        return true;
    }

    /// <summary>Merges equals only, so that an egg waits for the player to choose its hero.</summary>
    public bool MergeWithoutEgg(RollSlot dragSlot) => CanMerge(dragSlot) && Merge(dragSlot);

    /// <summary>Moves the other slot's unit here, if this slot is empty.</summary>
    public bool Swap(RollSlot dragSlot)
    {
        if (this is SellRollSlot || Ally is not null || dragSlot.Ally is not { } dragged)
            return false;
        Seat(dragged);
        dragSlot.Ally = null;
        return true;
    }

    /// <summary>Lets the units of the two slots change places.</summary>
    public bool SwapHero(RollSlot dragSlot)
    {
        if (this is SellRollSlot || Ally is not { } own || dragSlot.Ally is not { } dragged)
            return false;
        Seat(dragged);
        dragSlot.Seat(own);
        return true;
    }

    private bool CanRise(RollSlot other) => Ally is { Star: var star } && star == other.Ally?.Star && star < MergeMax;

    private void Seat(Ally hero)
    {
        hero.Owner.SetParent(Owner);
        hero.Owner.AnchorMin = hero.Owner.AnchorMax = Owner.Pivot;
        hero.Owner.IsActive = true;
        Ally = hero;
    }

    /// <summary>
    /// The slot itself is as large as its stone. A hero rises above that, and the room it stands in answers too; so an
    /// empty slot leaves the grass above it to the camera, and no slot reaches over its neighbour's.
    /// </summary>
    private void FitFigureArea()
    {
        if (Ally is null || figureHeight <= 0)
        {
            figureArea?.IsActive = false;
            return;
        }
        var stone = Owner.Bounds;
        figureArea ??= new SceneObject("figure_area") { CatchesPointer = true, AnchorMin = Owner.Pivot, AnchorMax = Owner.Pivot }
            .Spawn(Owner);
        figureArea.Pivot = new(0.5f, 0);
        figureArea.Size = new(stone.Width, Math.Max(figureHeight - stone.Max.Y, 0));
        figureArea.LocalPosition = new(stone.Center.X, stone.Max.Y);
        figureArea.IsActive = true;
    }

    private void Rise()
    {
        if (Ally is not { } hero)
            return;
        hero.SetStar(hero.Star + 1);
        hero.LoadData();
        if (hero.Star == MergeMax)
            CameraShake.instance?.Shake();
        EffectPool.instance?.Show(EffectType.Merge, hero.Star, hero.Position, MergeBurstSeconds);
        this.PostEvent(EventID.Merge, hero);
    }
}
