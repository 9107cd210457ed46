namespace Hatchguard.Game.Combat;

// The effects that do nothing but modify a stat for as long as they are on a unit.

public sealed class BuffAtkSpeedUp() : BuffEffectParam(EffectID.AttackSpeedUp, Percent(100, StatType.AtkSpeed));

public sealed class BuffSpeedUp() : BuffEffectParam(EffectID.SpeedUp, Percent(200, StatType.Speed));

public sealed class BuffRangeUp() : BuffEffectParam(EffectID.RangeUp, Flat(1, StatType.Range));

public sealed class BuffDamageUp() : BuffEffectParam(EffectID.DamageUp, Percent(200, StatType.Atk));

public sealed class BuffRewardUp() : BuffEffectParam(EffectID.RewardUp, Percent(100, StatType.SummonPointDrop));

public sealed class BuffManaUp() : BuffEffectParam(EffectID.ManaUp, Percent(100, StatType.ManaRegen));

public sealed class ShareDame() : DameEffectParam(EffectID.ShareDame, Flat(200, StatType.Atk));
