/*
 * Draws one gem pack card and lets the player take the pack for a video while free ones remain.
 * InitView fills in what stays the same for the pack, and RefreshUI redraws what depends on the
 * bought counts. The free button leads through the video popup to OnVideoWatched, which counts the
 * purchase and adds the rewards.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A gem pack. Some are offered for a video a few times a day.</summary>
public class RawPackView : PackView
{
    public required Text valuePackTxt;
    public required Button freeBtn;
    public required Text freeTxt;
    public required Text freeCountTxt;
    public Text? boughtCountTxt;

    /// <summary>What stands round <see cref="freeCountTxt"/>; only a pack with a daily limit shows it.</summary>
    public required SceneObject freeCounter;

    public RawPackView()
        : this(ShopEnum.RAW_PACK)
    {
    }

    protected RawPackView(ShopEnum countedAs)
        : base(countedAs)
    {
    }

    protected override string NameKey => "gem_pack_";

    /// <summary>
    /// Free purchases are counted under RAW_PACK_FREE, apart from the count kept under CountedAs,
    /// so a video does not raise the number in boughtCountTxt.
    /// </summary>
    private bool IsFreeNow => info.free && playerShop.IsAvailableForBuying(ShopEnum.RAW_PACK_FREE, id, info.stockFree);

    public override void InitView(RawPackInfo info, int id)
    {
        base.InitView(info, id);
        // The first reward gives the number on the card, so the pack must have at least one reward
        // by now.
        valuePackTxt.Value = $"{rewardDatas[0].resNumber}";
        freeCounter.IsActive = info.free && info.stockFree != RawPackInfo.Unlimited;
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        // Both buttons follow the same condition, so exactly one of them shows. With a stockFree
        // of 3 and two videos counted, the counter reads 2/3.
        freeBtn.Owner.IsActive = IsFreeNow;
        takeBtn.Owner.IsActive = !IsFreeNow;
        freeCountTxt.Value = $"{playerShop.GetBoughtCount(ShopEnum.RAW_PACK_FREE, id)}/{info.stockFree}";
        boughtCountTxt?.Value = $"{playerShop.GetBoughtCount(CountedAs, id)}";
    }

    public virtual void OnClickFreeBtn() => Popup.Video(OnVideoWatched);

    protected override void SetupIcon(int id) => icon.Picture = LoadResourceController.GetRawPackIcon(id);

    protected override void OnCreated()
    {
        base.OnCreated();
        freeBtn.Clicked += OnClickFreeBtn;
        freeTxt.Value = R.common.free;
    }

    private void OnVideoWatched()
    {
        Log.Info($"Shop: pack {id} was earned with a video");
        this.PushEvent(EventTracking.button_click);
        playerShop.AddBought(ShopEnum.RAW_PACK_FREE, id);
        AddRewards();
    }
}
