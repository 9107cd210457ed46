namespace Hatchguard.Game.Meta;

/// <summary>The tab of today's quests and the chests that their points open.</summary>
public sealed class UIModuleDailyQuest : Component, IListSource
{
    public const float CellHeight = 180;

    public required UIModuleChestDailyQuest chest;
    public required RecyclingList scroller;

    /// <summary>Two fields with no behaviour, so the layout leaves them out.</summary>
    public InputField? progress, subjectType;

    private DailyQuestData[] _data = [];

    public int CellCount => _data.Length;

    private static DailyQuestCollection dailyQuestCollection => LoadResourceController.GetDailyQuestCollection();

    public void OnPropertiesSet() => LoadData();

    public void UpdateView() => LoadData();

    public void LoadData()
    {
        _data = dailyQuestCollection.dataGroups;
        scroller.Source = this;
        ReloadData(0);
    }

    public void ReloadData(int index)
    {
        chest.InitOrUpdateView();
        scroller.Reload();
        scroller.JumpTo(index);
    }

    /// <summary>Does nothing: progress comes through <see cref="PublisherService"/> alone.</summary>
    public void AddProgress() { }

    public float GetCellSize(int dataIndex) => CellHeight;

    public Component GetCellView(int dataIndex)
    {
        var cell = scroller.TakeCell(LoadResourceController.GetDailyQuestView(), dataIndex);
        cell.SetData(_data[dataIndex], ReloadData, dataIndex);
        return cell;
    }
}
