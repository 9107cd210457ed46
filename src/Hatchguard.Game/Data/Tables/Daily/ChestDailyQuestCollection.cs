namespace Hatchguard.Game.Data;

/// <summary>The chests that a day's quest points open, numbered from 1.</summary>
public sealed class ChestDailyQuestCollection : RowTable<ChestDailyQuestData>
{
    private const int RangeOfUnknownChest = 100;

    /// <summary>The points between a chest and the one before it.</summary>
    public int GetRangePoint(int id)
    {
        if (id < 1 || id > dataGroups.Length)
        {
            Log.Error($"!!ERROR ChestDailyQuestCollection GetRangePoint() with id: {id}, data length: {dataGroups.Length}");
            return RangeOfUnknownChest;
        }

        return dataGroups[id - 1].requiredPoint - (id == 1 ? 0 : dataGroups[id - 2].requiredPoint);
    }
}

/// <summary>One chest and the day's total of points that opens it.</summary>
public sealed class ChestDailyQuestData
{
    public int id;
    public Reward[] rewards = [];
    public int requiredPoint;
}
