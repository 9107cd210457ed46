namespace Hatchguard.Game.UI;

/// <summary>One resource: its icon in the frame of its rarity, and its amount.</summary>
public class IconView : Component
{
    public required Image icon;
    public Image? frame;
    public required Text value;
    public SceneObject? iconTick;

    /// <summary>The resource last shown.</summary>
    public Resource? Resource { get; protected set; }

    /// <summary>The name of a hero or an item in the player's language.</summary>
    public static string NameOf(Resource resource) => resource.type == (int)ResourceType.CharacterType
        ? Localization.Current.Get("hero_name", $"hero_{resource.id}")
        : Localization.Current.Get("item", $"item_{resource.id}");

    public virtual void SetData(Resource resource)
    {
        Resource = resource;
        frame?.Picture = LoadResourceController.GetFrameWithRarity(RarityOf(resource));
        icon.Picture = LoadResourceController.GetIconResource(resource.type, resource.id);
        value.Value = UtilityManager.FormatNumber(resource.number);
    }

    public virtual void SetActiveIconTick(bool isActive) => iconTick?.IsActive = isActive;

    /// <summary>"30/50": what the player has of a cost, green when it is enough and red when it isn't.</summary>
    protected static string HaveOverNeed(Resource cost)
    {
        var have = DataPlayer.GetModule<PlayerMoney>().GetMoney((MoneyType)cost.id).number;
        var color = have >= cost.number ? ColorUtils.Color3 : ColorUtils.Color5;
        return ColorUtils.GetStringWithColor(color, $"{have}/{cost.number}");
    }

    protected static int RarityOf(Resource resource) => (ResourceType)resource.type switch
    {
        ResourceType.CharacterType => LoadResourceController.GetCharacterStat().GetItemStatDataWithItemId(resource.id)?.rarity,
        ResourceType.ItemType => LoadResourceController.GetItemStat().GetItemStatDataWithItemId(resource.id)?.rarity,
        _ => null,
    } ?? 0;
}
