/*
 * Fills a notice from its payload as soon as the properties are set, then schedules its closing.
 * Subclasses add to UpdateView only, because OnPropertiesSet is sealed to keep the timer in place.
 */
namespace Hatchguard.Game.UI;

/// <summary>A message that closes itself a second after each show.</summary>
public abstract class ANoticePanel<TProps> : APanelController<TProps>
    where TProps : ShortNotificationProperties
{
    private const float ShownSeconds = 1;

    public required Text notiText;

    protected sealed override void OnPropertiesSet()
    {
        UpdateView();
        this.CallAfter(ShownSeconds, Close);
    }

    protected virtual void UpdateView() => (notiText.Value, ImpactUiMain) = (Properties.noti, Properties.impactUiMain);
}

public sealed class UIModuleShortNotification : ANoticePanel<ShortNotificationProperties>;

/// <summary>Tells the player which currency is short.</summary>
public sealed class UIModuleRewardRequirement : ANoticePanel<RewardRequirementProperties>
{
    public required Image moneyIcon;

    protected override void UpdateView()
    {
        // The base call sets the message and ImpactUiMain; without it only the icon would change.
        base.UpdateView();
        moneyIcon.Picture = LoadResourceController.GetMoneyIcon(Properties.moneyType);
    }
}
