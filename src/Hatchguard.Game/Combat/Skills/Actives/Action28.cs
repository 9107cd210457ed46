namespace Hatchguard.Game.Combat;

/// <summary>A curse on a random enemy, which also makes it run for good. It fails on a boss.</summary>
public sealed class Action28() : ActiveGeneric<Action28Properties>(ActionType.TinyForever)
{
    private const float WindUpSeconds = 2;

    private readonly BuffSpeedUp speedUp = new();

    public override void InitData() => DropEffectBonus();

    public override void ShowAction() => this.PlaceSub(character.hand.Position)?.HandBack(WindUpSeconds);

    public override void DoAction()
    {
        if (GamePlayControllerExtension.GetRandomEnemy() is not { isBoss: false } enemy)
            return;
        enemy.EffectCharacterManager.AddEffectWithNoStack(effectBase);
        enemy.EffectCharacterManager.AddEffectWithNoStack(speedUp);
        this.ShowAura(enemy);
    }
}

public sealed class Action28Properties : ActionProperties;
