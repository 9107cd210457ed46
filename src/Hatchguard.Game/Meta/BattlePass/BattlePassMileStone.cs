namespace Hatchguard.Game.Meta;

/// <summary>A tier's number, the points that reach it, and how many of its own share are earned.</summary>
public sealed class BattlePassMileStone : Component
{
    public required Text mileStoneTxt;
    public required Text mileStonePointTxt;
    public required Image fillData;

    public static long Points => DataPlayer.GetModule<PlayerMoney>().GetMoney(MoneyType.BattlePassPoint).number;

    public void SetData(BattlePassData data, int mileStone)
    {
        var missing = mileStone - Points;
        fillData.FillAmount = missing <= 0 ? 1 : 1 - (float)missing / data.pointRequired;
        mileStoneTxt.Value = $"{data.id}";
        mileStonePointTxt.Value = $"{mileStone}";
    }
}
