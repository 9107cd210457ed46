namespace Hatchguard.Game.Combat;

/// <summary>For a moment the owner hits harder, and its kills drop more summon points.</summary>
public sealed class Action27() : ActiveGeneric<Action27Properties>(ActionType.BuffDameAndRewardUp)
{
    private const float BuffSeconds = 4;

    private readonly BuffDamageUp dameUp = new();
    private readonly BuffRewardUp rewardUp = new();

    public override void InitData()
    {
        dameUp.SetData(Tunables.dameUp);
        rewardUp.SetData(Tunables.rewardUp);
    }

    public override void DoAction()
    {
        this.ShowAura(character);
        character.BuffFor(dameUp, BuffSeconds);
        character.BuffFor(rewardUp, BuffSeconds);
        CallPassive();
    }
}

/// <summary>Both are percentages.</summary>
public sealed class Action27Properties : ActionProperties
{
    public float dameUp = 100;
    public float rewardUp = 400;
}
