namespace Hatchguard.Game.Battle;

// What the board shows of a zone's state.
public sealed partial class CompanionBuffSlot
{
    /// <summary>The light round an active zone.</summary>
    public required Image circle;

    public required Color oneConditionColor;
    public required Color bothConditionsColor;

    /// <summary>One icon for each faction of a row; its first child is its tick.</summary>
    public required Image[] factionsNeed;

    /// <summary>One icon for each role of a row; its first child is its tick.</summary>
    public required Image[] roleNeed;

    public BondingContainer? bondingContainer;
    public ZoneHint? factionHint;
    public ZoneHint? roleHint;

    public void InitOrUpdateView()
    {
        UpdateCheckData();
        UpdateFactionAndRoles();
    }

    public void UpdateCheckData()
    {
        (checkData.isTrueFaction, checkData.isTrueRoles) = (IsTrueFaction(), IsTrueRole());
        UpdateStatus(checkData.isCompanionBuff, checkData.isTrueFaction, checkData.isTrueRoles);
    }

    public void UpdateStatus(bool isCompanionBuff, bool isFaction, bool isRole)
    {
        circle.Color = isFaction && isRole ? bothConditionsColor : isCompanionBuff ? oneConditionColor : Color.White;
        circle.Owner.IsActive = isCompanionBuff;
        UpdateBonding(isCompanionBuff);
    }

    public void UpdateBonding(bool isCompanionBuff)
    {
        bondingContainer?.HideAll();
        if (!isCompanionBuff)
            return;
        foreach (var (previous, next) in Heroes.Zip(Heroes.Skip(1)))
            bondingContainer?.GetBondingSlot()?.SetBond(previous, next);
    }

    public void UpdateFactionAndRoles() => InitOrUpdateRolesAndFactionsNeed();

    public void InitOrUpdateRolesAndFactionsNeed()
    {
        factionsNeed.ShowFactions(checkData.isTrueFaction ? companionBuffData?.trueFactions : null);
        roleNeed.ShowRoles(checkData.isTrueRoles ? companionBuffData?.trueRoles : null);
        factionHint?.ShowFactions(Heroes, isMet: checkData.isTrueFaction);
        roleHint?.ShowRoles(Heroes, isMet: checkData.isTrueRoles);
    }
}
