namespace Hatchguard.Game.Battle;

/// <summary>The HUD's card of one zone's companion, or of the role bonus.</summary>
public class CompanionBuffGamePlayView : Component
{
    public required Image emblem;
    public required Image[] factionViews;

    /// <summary>The holder of the period bar, shown once the companion has told its time.</summary>
    public required SceneObject fillTime;

    public required Image fillTimeCastSkill;

    private CompanionBuffSlot? _buffData;

    /// <summary>The zone that the card shows; none while the card is free.</summary>
    public CompanionBuffSlot? CompanionBuffSlot => _buffData;

    public virtual void UpdateUI(CompanionBuffSlot companionBuff)
    {
        _buffData = companionBuff;
        emblem.Picture = companionBuff.companionBuffData?.Emblem;
        factionViews.ShowFactions(companionBuff.companionBuffData?.trueFactions);
        SetShown(true);
    }

    public virtual void UpdateRole()
    {
        factionViews.ShowRoles([.. Enumerable.Range(0, factionViews.Length)]);
        SetShown(true);
    }

    public virtual void UpdateTime(float timeMaintain, float currentTime)
    {
        fillTimeCastSkill.FillAmount = currentTime / timeMaintain;
        fillTime.IsActive = true;
    }

    public virtual void RemoveUI()
    {
        _buffData = null;
        SetShown(false);
    }

    private void SetShown(bool isShown) => (Owner.IsActive, fillTime.IsActive) = (isShown, false);
}

/// <summary>A card that also says what its companion does.</summary>
public sealed class CompanionBuffGamePlayDetailView : CompanionBuffGamePlayView
{
    public required Text title;
    public required Text text;

    public override void UpdateUI(CompanionBuffSlot companionBuff)
    {
        base.UpdateUI(companionBuff);
        if (companionBuff.companionBuffData is { } row)
            (title.Value, text.Value) = (row.Name, row.Description);
    }

    public override void UpdateRole()
    {
        base.UpdateRole();
        (title.Value, text.Value) = (R.companion_buff.role_name, R.companion_buff.companion_role);
    }
}
