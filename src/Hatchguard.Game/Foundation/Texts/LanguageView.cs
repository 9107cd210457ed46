namespace Hatchguard.Game.Foundation;

/// <summary>The settings' language picker: a button with the current language that unfolds the list of all.</summary>
public sealed class LanguageView : Component, IListSource
{
    public const float RowHeight = 65;

    private const int RowsAboveCurrent = 2;

    private static readonly DeviceLanguage[] Languages = Enum.GetValues<DeviceLanguage>();

    public required Button languageButton;
    public required Text currentLanguage;
    public required RecyclingList list;

    /// <summary>What is shown and hidden: the list's object, or a frame around it.</summary>
    public required SceneObject listPanel;

    int IListSource.CellCount => Languages.Length;

    private static PlayerSetting Setting => DataPlayer.GetModule<PlayerSetting>();

    public void InitOrUpdateView()
    {
        Fold();
        list.Reload();
    }

    float IListSource.GetCellSize(int dataIndex) => RowHeight;

    Component IListSource.GetCellView(int dataIndex)
    {
        var row = list.TakeCell(LoadResourceController.GetLanguageSubView(), dataIndex);
        row.SetData(Languages[dataIndex], Pick);
        return row;
    }

    protected override void OnCreated()
    {
        list.Source = this;
        languageButton.Clicked += Unfold;
    }

    private void Pick(DeviceLanguage language)
    {
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(language);
        Setting.SetLanguage((int)language);
        Fold();

        // Screens take their texts when they are built, so all of them are built again.
        SceneLoader.Current.Load(SceneLoader.Current.ActiveScene);
    }

    private void Unfold()
    {
        listPanel.IsActive = true;
        list.JumpTo(Array.IndexOf(Languages, (DeviceLanguage)Setting.GetCurrentLanguage()) - RowsAboveCurrent);
    }

    private void Fold()
    {
        listPanel.IsActive = false;
        currentLanguage.Value = ((DeviceLanguage)Setting.GetCurrentLanguage()).ToString();
    }
}
