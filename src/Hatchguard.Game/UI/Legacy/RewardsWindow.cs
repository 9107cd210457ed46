/*
 * Each SetupData overload ends in the one that takes a single list, which stores the message and
 * callbacks and redraws the icons. A click then goes through Answer; the base class's close button
 * hides the popup without calling either callback.
 */
namespace Hatchguard.Game.UI;

/// <summary>An older popup that shows a message over one or two lists of rewards, and takes a yes or a no.</summary>
public sealed class RewardsWindow : BaseWindowGeneric<Reward[]>
{
    public required Text messageText;
    public required SceneObject rewardAnchor;
    public required Button yesBtn;
    public Button? noBtn;

    private readonly ViewList<IconView> iconViews = new();
    private Action? onNo;
    private Action? onYes;

    public override void SetupData(string? message, Action? noCallBack, Action? yesCallBack) =>
        SetupData([], message, noCallBack, yesCallBack);

    public override void SetupData(Reward[] data1, Reward[] data2, string? message, Action? noCallBack, Action? yesCallBack) =>
        SetupData([.. data1, .. data2], message, noCallBack, yesCallBack);

    public override void SetupData(Reward[] data, string? message, Action? noCallBack, Action? yesCallBack)
    {
        (messageText.Value, onNo, onYes) = (message ?? "", noCallBack, yesCallBack);
        iconViews.ShowRewards(data, rewardAnchor);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The lambda reads the field at the click, so this one subscription serves the callbacks
        // of the latest SetupData.
        yesBtn.Clicked += () => Answer(onYes);
        noBtn?.Clicked += () => Answer(onNo);
    }

    private void Answer(Action? callback)
    {
        // Hiding comes first, so a callback that shows this popup again isn't undone.
        OnHide();
        callback?.Invoke();
    }
}
