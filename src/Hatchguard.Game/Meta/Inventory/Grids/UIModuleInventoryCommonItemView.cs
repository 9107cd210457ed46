/*
 * Fills a cell for one resource and adapts to whether it is a hero. SetupItem stores the resource
 * and then runs a fixed series of steps, which read the stored field instead of taking an
 * argument, so a subclass can replace one step without touching the others. FoundationView does so
 * for the mark alone. SetData adds the tap handler on top of SetupItem.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A hero's cell: portrait, level and signs in the frame of its rarity. It marks the current hero.</summary>
public class UIModuleInventoryCommonItemView : GridCell<Resource>
{
    public Resource? resource;
    public Image? factionIcon;
    public Image? roleIcon;

    protected override Resource? Shown => resource;

    public void SetData(Resource? shown, Action<Resource>? onTapped)
    {
        SetupItem(shown);
        OnRightClickEvent = onTapped;
    }

    /// <summary>Given none, the cell keeps its look but no longer answers taps.</summary>
    public override void SetupItem(Resource? shown)
    {
        // Stored ahead of the null check, so that Shown turns null even when the steps below are
        // skipped.
        resource = shown;
        if (shown is null)
            return;
        SetLevel();
        SetActiveAmount();
        SetActiveIcon();
        SetActiveTypeIcon();
        SetActiveFrame();
        SetActiveHide();
        SetSigns();
    }

    public virtual void SetLevel()
    {
        // Switched both ways, since a cell may be filled again with another kind of resource.
        _level?.Owner.IsActive = resource is CharacterResource;
        if (resource is CharacterResource hero)
            _level?.Value = $"{R.common.level_short_cut} {hero.level}";
    }

    public virtual void SetActiveAmount() { }

    public virtual void SetActiveIcon()
    {
        if (resource is not null)
            _icon?.Picture = LoadResourceController.GetIconResource(resource.type, resource.id);
    }

    public virtual void SetActiveTypeIcon() { }

    /// <summary>
    /// Anything but a hero gets the frame of rarity 0.
    /// </summary>
    public virtual void SetActiveFrame() =>
        _frame?.Picture = LoadResourceController.GetFrameWithRarity((resource as CharacterResource)?.rarity ?? 0);

    public virtual void SetActiveHide()
    {
        // With no current hero the comparison is null against an id, which is false, so the mark
        // goes off.
        if (resource is CharacterResource)
            hide?.IsActive = DataPlayer.GetModule<PlayerCharacter>().GetCurrentCharacter()?.id == resource.id;
    }

    private void SetSigns()
    {
        var heroes = LoadResourceController.GetCharacterStat();
        // A null row clears both signs below, so a refilled cell doesn't keep those of the hero it
        // showed before.
        var row = resource is CharacterResource ? heroes.GetItemStatDataWithItemId(resource.id) : null;
        factionIcon?.Picture = row is null ? null : LoadResourceController.GetFactionIcon(UtilityExtension.GetFaction(row.id));
        roleIcon?.Picture = row is null ? null : LoadResourceController.GetRoleHeroIcon(row.role);
    }
}

/// <summary>A hero's cell in the lineup's grid, where the mark is for the heroes that have been placed.</summary>
public sealed class FoundationView : UIModuleInventoryCommonItemView
{
    public override void SetActiveHide()
    {
        // Heroes are matched by id, not by reference; an empty lineup unmarks the cell.
        var lineup = DataPlayer.GetModule<PlayerCharacter>().GetAllHeroFoundation().Values;
        if (resource is CharacterResource hero)
            hide?.IsActive = lineup.Any(placed => placed.id == hero.id);
    }
}
