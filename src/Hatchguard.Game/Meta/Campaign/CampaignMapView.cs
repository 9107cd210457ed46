/*
 * Fills a map's card from its config and the player's state on it. SetupView sets every element on
 * each call, so a card can be given another map without keeping traces of the last one.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A map's card in the picker: its land, how far the player is with it, and what can be won there.</summary>
public sealed class CampaignMapView : Component
{
    private static readonly Color OpenTint = Color.Hex("#FFFFFF");
    private static readonly Color LockedTint = Color.Hex("#808080");

    public required Image icon;
    public required Image iconLock;
    public required Image iconCompleted;
    public required Text mapLengthText;
    public required Text localizeMap;
    public required SceneObject unlockAnchor;

    private readonly ViewList<IconView> iconViews = new();

    private static MapUnlockCollection mapUnlock => LoadResourceController.GetMapUnlockCollection();

    public void SetupView(CampaignMapConfig map)
    {
        var state = map.GetState();
        icon.Picture = LoadResourceController.GetCampaignMapIcon(map.mapId);
        icon.Color = state == MapState.Lock ? LockedTint : OpenTint;
        // The padlock and the hint on how to open the map appear together, and only while it is
        // locked.
        iconLock.Owner.IsActive = localizeMap.Owner.IsActive = state == MapState.Lock;
        iconCompleted.Owner.IsActive = state == MapState.Completed;
        mapLengthText.Value = string.Format(R.campaign.card_length, map.stageList.Count);
        // Names the map before this one: the card of map 3 asks for chapter 2.
        localizeMap.Value = string.Format(R.campaign.clear_chapter, map.mapId - 1);
        // A map without a row in the unlock table shows an empty reward list.
        var mapUnlockData = mapUnlock.GetMapUnlockData(map.mapId);
        iconViews.ShowRewards(mapUnlockData?.rewards ?? [], unlockAnchor);
    }
}
