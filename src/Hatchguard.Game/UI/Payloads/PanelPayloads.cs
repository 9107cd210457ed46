namespace Hatchguard.Game.UI;

/// <summary>A short message that goes away by itself.</summary>
public class ShortNotificationProperties(string noti, bool impactUiMain) : PanelProperties
{
    public readonly string noti = noti;
    public readonly bool impactUiMain = impactUiMain;
}

/// <summary>A short message with the icon of the currency that the player lacks.</summary>
public sealed class RewardRequirementProperties(string noti, int moneyType, bool impactUiMain)
    : ShortNotificationProperties(noti, impactUiMain)
{
    public readonly int moneyType = moneyType;
}

/// <summary>A question, and what each answer does.</summary>
public sealed class ConfirmProperties(string content, Action? yesCallback, Action? noCallback, bool impactUiMain)
    : PanelProperties
{
    public readonly string content = content;
    public readonly bool impactUiMain = impactUiMain;
    public Action? yesCallback = yesCallback;
    public Action? noCallback = noCallback;
}

/// <summary>What a claim granted.</summary>
public sealed class ToastRewardProperties(Reward[] rewards) : PanelProperties
{
    public readonly Reward[] rewards = rewards;

    /// <summary>Replaces the usual title, for rewards that are only on show.</summary>
    public string? Title { get; init; }
}

/// <summary>The result of a draw, and the way to draw again.</summary>
public sealed class OpenGachaProperties(Reward[] rewards, Func<Reward[]> GetRewards, Action<Reward[]> gachaAction, Reward consume)
    : PanelProperties
{
    public Reward[] rewards = rewards;
    public readonly Action<Reward[]> gachaAction = gachaAction;
    public readonly Func<Reward[]> GetRewards = GetRewards;
    public readonly Reward consume = consume;
}

/// <summary>An item to look at, and what the inventory does when it is put on, taken off or changed.</summary>
public sealed class ItemToolTipProperties(
    Action? reloadCharacter, Action? equipOrUneqip, ItemResource itemResource, bool isInInventory) : PanelProperties
{
    public readonly Action? equipOrUneqip = equipOrUneqip;
    public readonly Action? reloadCharacter = reloadCharacter;
    public readonly ItemResource itemResource = itemResource;
    public readonly bool isInInventory = isInInventory;
}

/// <summary>What the lineup's fight button does: it pays for the battle and starts it, or says why it can't.</summary>
public sealed class FoundationProperties(Func<bool> fight) : PanelProperties
{
    public readonly Func<bool> fight = fight;
}
