namespace Hatchguard.Game.UI;

/// <summary>A yes-or-no question. Exactly one of its callbacks runs, once: any way out but yes is a no.</summary>
public sealed class UIModuleConfirm : APanelController<ConfirmProperties>
{
    public required Text notiText;
    public required Button yesBtn;
    public required Button noBtn;

    public override void Close() => Answer(properties?.noCallback);

    protected override void AddListeners()
    {
        base.AddListeners();
        InitButtons();
    }

    protected override void OnPropertiesSet() => UpdateView();

    private void InitButtons()
    {
        yesBtn.Clicked += () => Answer(properties?.yesCallback);
        noBtn.Clicked += Close;
    }

    private void UpdateView() => (notiText.Value, ImpactUiMain) = (Properties.content, Properties.impactUiMain);

    // The callback comes last, so that it can ask the next question with this same panel.
    private void Answer(Action? callback)
    {
        if (properties is { } question)
            question.yesCallback = question.noCallback = null;
        base.Close();
        callback?.Invoke();
    }
}
