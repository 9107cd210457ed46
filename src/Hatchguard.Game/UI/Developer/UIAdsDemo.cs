/*
 * Plays a rewarded video or an interstitial at the press of a button and shows the player's ad
 * count. The video's callback opens the rewards popup, raises the count and redraws the text.
 */
namespace Hatchguard.Game.UI;

/// <summary>The developers' window for trying both kinds of ad. A video's rewards are shown, but not granted.</summary>
public sealed class UIAdsDemo : AWindowController
{
    public required Text rewardTxt;
    public required Button rewardBtn;
    public required Button interBtn;

    private static AdsConfigCollection adsConfigCollection => LoadResourceController.GetAdsConfigCollection();

    private static PlayerAds playerAds => DataPlayer.GetModule<PlayerAds>();

    public void OnClickRewardVideo() => AdsManager.instance?.ShowRewardedVideo(() =>
    {
        // The rewards are looked up before the count rises, so they match the number on screen: at
        // 4 the popup shows the entry for 4, and the text then moves to 5. A count without an
        // entry gives an empty list.
        Popup.Rewards(adsConfigCollection.GetAdsConfigData(playerAds.GetAdsCount())?.Rewards ?? []);
        playerAds.AddAds(1);
        ShowCount();
    });

    public void OnClickInterVideo() => AdsManager.instance?.ShowInterstitial();

    protected override void OnCreated()
    {
        base.OnCreated();
        rewardBtn.Clicked += OnClickRewardVideo;
        interBtn.Clicked += OnClickInterVideo;
    }

    protected override void OnPropertiesSet() => ShowCount();

    private void ShowCount() => rewardTxt.Value = string.Format(R.developer.next_bonus, playerAds.GetAdsCount());
}
