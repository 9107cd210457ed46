namespace Hatchguard.Game.Battle;

// The hero in the player's hand, and the marks that show where it would land.
public sealed partial class RollController
{
    private const string EggInHand = "egg_loop";

    /// <summary>The ring's scale for each unit of a hero's range.</summary>
    public const float RingScalePerRange = 4 / 3.4f;

    /// <summary>The figure in the hand; its parent follows the pointer.</summary>
    public required RigPlayer draggableAlly;

    /// <summary>Marks the battlefield slot under a drag.</summary>
    public required SceneObject circle;

    public required SceneObject allyRangeAtk;

    private RollSlot? dragSlot;

    /// <summary>The battlefield slot last hovered in this drag.</summary>
    private RollSlot? cacheSlot;

    private SceneObject Hand => draggableAlly.Owner.Parent ?? draggableAlly.Owner;

    /// <summary>A click on a hero shows how far it reaches.</summary>
    public void RollRightClick(RollSlot slot)
    {
        if (slot.Ally is { } hero)
            ShowRange(hero, hero.Position);
    }

    public void BeginDrag(RollSlot slot)
    {
        TutorialStepManager.ReportDrag();
        dragSlot = slot;
        cacheSlot = null;
        if (IsClosed || slot.Ally is not { } hero)
            return;

        sellSlot.Owner.IsActive = true;
        hero.Owner.IsActive = false;
        draggableAlly.Rig = hero.skeletonAnim.Rig;
        draggableAlly.WearSkinOfStar(hero.Star);
        draggableAlly.Play(hero is Egg ? EggInHand : UnitAnimation.Idle, loop: true);
        Hand.IsActive = true;
        Drag(slot);
    }

    public void Drag(RollSlot slot) => Hand.Position = Pointer.Current.WorldPosition;

    public void Enter(RollSlot slot)
    {
        if (dragSlot?.Ally is not { } dragged || slot == dragSlot || !IsOnBattlefield(slot))
        {
            // Only the ground round the slots keeps the last one in mind: a miss after the hero's own slot
            // or the bench sends the hero home.
            if (slot != nullSlot)
                cacheSlot = null;
            HideMarks();
            return;
        }
        cacheSlot = slot;
        circle.Position = slot.Owner.Position;
        circle.IsActive = true;
        ShowRange(dragged, slot.Owner.Position);
    }

    public void Drop(RollSlot drop)
    {
        var target = drop == nullSlot ? cacheSlot : drop;
        cacheSlot = null;
        if (dragSlot is not null && target is not null && target != dragSlot)
            Play(dragSlot, target);
    }

    public void EndDrag(RollSlot slot)
    {
        // A hero that fell while it was held has gone to the pool, and stays there.
        if (dragSlot?.Ally is { } hero && hero.Owner.Parent == dragSlot.Owner)
            hero.Owner.IsActive = true;
        dragSlot = null;
        Hand.IsActive = false;
        sellSlot.Owner.IsActive = false;
        HideMarks();
    }

    private void ShowRange(Ally hero, Vector2 at)
    {
        allyRangeAtk.Position = at;
        allyRangeAtk.LocalScale = new Vector2(hero.rangeAttack * RingScalePerRange);
        allyRangeAtk.IsActive = true;
    }

    private void HideMarks()
    {
        circle.IsActive = false;
        allyRangeAtk.IsActive = false;
    }
}
