using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every hero's attack and skill exist, with tunables that they can act by and with their battle objects.</summary>
public sealed class SkillCheck : IContentCheck
{
    /// <summary>The kinds that have no second object.</summary>
    private static readonly ActionType[] SingleObjectKinds =
    [
        ActionType.FiredPile, ActionType.ZeusLighting, ActionType.AtkSpeedUpIndividual, ActionType.ManaUpTeam,
        ActionType.TravelingEnemy, ActionType.Action10, ActionType.Boil, ActionType.BombBullet, ActionType.SelfBuff,
        ActionType.AtkSpeedUpTeam, ActionType.BuffDameAndRewardUp, ActionType.RandomFaction, ActionType.PhosphorousClouds,
    ];

    /// <summary>The kinds that do nothing but give the effect which the hero's row names.</summary>
    private static readonly ActionType[] EffectKinds = [ActionType.Action10, ActionType.AtkSpeedUpTeam, ActionType.TinyForever];

    public void Run(Findings findings)
    {
        foreach (var hero in CastCheck.Heroes)
        {
            var row = findings.At(GetCharacterStat(), hero);
            findings.Guard(() => CheckActive(findings, row, hero.id, (ActionType)hero.basicAtk, hero.effectAtk));
            findings.Guard(() => CheckActive(findings, row, hero.id, (ActionType)hero.skill, hero.effectSkill));
            row.Expect(hero.passive == 0 || Enum.IsDefined((PassiveType)hero.passive), $"there is no passive {hero.passive}");
        }
    }

    private static void CheckActive(Findings findings, RowFindings row, int heroId, ActionType kind, int effect)
    {
        var active = ActionContainer.GetActive(kind);
        row.Expect(active is not null, $"there is no attack or skill {(int)kind}")
            .Expect(effect == 0 || Enum.IsDefined((EffectID)effect), $"there is no effect {effect}")
            .Expect(effect != 0 || !EffectKinds.Contains(kind), $"{kind} needs an effect");
        if (active is null)
            return;

        row.Needs<Template>("{0}", BattleObjectPath(GamePlayObjectType.action, (int)kind));
        if (!SingleObjectKinds.Contains(kind))
            row.Needs<Template>("{0}", BattleObjectPath(GamePlayObjectType.sub_action, (int)kind));

        var file = FileOf(ActionPropertiesPath(kind, heroId));
        var tunables = active.LoadProperties(heroId);
        row.Expect(tunables is not null, $"{file} is missing");
        foreach (var fault in tunables is null ? [] : FaultsOf(tunables, (EffectID)effect))
            findings.Add($"{file}: {fault}");
    }

    /// <summary>What the game itself refuses as it reads the tunables, and a sign that goes against the effect.</summary>
    private static IEnumerable<string> FaultsOf(ActionProperties tunables, EffectID effect)
    {
        foreach (var fault in tunables.Faults())
            yield return fault.Reason;
        if (effect == EffectID.SlowDown ? tunables.effectBaseValue >= 0 : tunables.effectBaseValue <= 0)
            yield return "effectBaseValue must be below 0 for a slow, and above 0 for any other effect";
    }
}
