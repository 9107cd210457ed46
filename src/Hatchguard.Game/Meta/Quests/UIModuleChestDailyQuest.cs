namespace Hatchguard.Game.Meta;

/// <summary>Today's quest points and the chests along their bar.</summary>
public sealed class UIModuleChestDailyQuest : Component
{
    public required SceneObject chestAnchor;
    public required Text currentPoint;

    /// <summary>The stretch of the bar that leads to each chest.</summary>
    public required Image[] fills;

    private readonly ViewList<ChestDailyQuestView> chestViews = new();

    public void InitOrUpdateView()
    {
        var collection = LoadResourceController.GetChestDailyQuestCollection();
        currentPoint.Value = $"{ChestDailyQuestView.Points}";
        chestViews.Show(collection.dataGroups, LoadResourceController.GetChestDailyQuestView(), chestAnchor, (view, chest, i) =>
        {
            view.Owner.Name = $"Chest {chest.id}";
            view.SetData(chest, collection, fills[i]);
        });
    }
}
