namespace Hatchguard.Game.Combat;

/// <summary>The coin that shows an amount of summon points, and grants it.</summary>
public sealed class CoinDropEffect : Component
{
    public required Text value;
    public required Image icon;

    /// <summary>Shows a coin at a place in the world and grants the points.</summary>
    public static void Drop(long summonPoints, Vector2 at)
    {
        if (EffectPool.instance?.GetObjectPooling(EffectType.Coin_Drop, 0)?.Get<CoinDropEffect>() is not { } coin)
            return;
        coin.SetData(Resource.Money(MoneyType.SummonPoint, summonPoints));
        coin.Owner.Position = at;
    }

    public void SetData(Resource resource)
    {
        Owner.LocalPosition = Vector2.Zero;
        value.Value = $"+{resource.number}";
        icon.Picture = LoadResourceController.GetMoneyIcon(resource.id);
        DataPlayer.GetModule<PlayerMoney>().AddOne(MoneyType.SummonPoint, resource.number);
    }

    public void ReturnPool() => EffectPool.instance?.ReturnPool(Owner, 0);
}
