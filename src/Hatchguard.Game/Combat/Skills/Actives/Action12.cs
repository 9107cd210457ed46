/*
 * DoAction places a mark and schedules Explode, which works from the mark's position, not from an
 * enemy. Victims are therefore those in range at the blast: an enemy can walk out of the mark or
 * into it.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Marks the ground near the newest enemy, and blasts it a moment later.</summary>
public sealed class Action12() : ActiveGeneric<Action12Properties>(ActionType.WhiteExplosion)
{
    private const float AfterglowSeconds = 2;

    public override void DoAction()
    {
        if (this.Place(Centre())?.Covering(Tunables.rangeSkill) is not { } blast)
            return;
        // The mark must outlast the delay because Explode reads its position: by default it stays
        // 0.8 + 2 = 2.8 seconds.
        blast.HandBack(Tunables.timeExplosion + AfterglowSeconds);
        character.CallAfter(Tunables.timeExplosion, () => Explode(blast)).During(character.Owner.Life);
    }

    /// <summary>
    /// Takes the last of the newest enemy's neighbours. If either list is empty the cast still goes
    /// ahead, at the origin.
    /// </summary>
    private Vector2 Centre() =>
        GetAllEnemy() is [.., var newest] && newest.Owner.GetTheClosestEnemies(Tunables.rangeSkill) is [.., var farthest]
            ? farthest.Position
            : Vector2.Zero;

    private void Explode(SceneObject blast)
    {
        this.PlaceSub(blast.Position)?.Covering(Tunables.rangeSkill);
        List<Character> victims = [.. blast.GetTheClosestEnemies(Tunables.rangeSkill)];
        // Must come before CallPassive, since passives read the victims through GetTargets.
        SetTargets(victims);
        DameEffect.CastManyTarget(victims, character, divisionCount: true);
        foreach (var victim in victims)
            victim.EffectCharacterManager.AddEffectWithNoStack(effectBase);
        CallPassive();
    }
}

public sealed class Action12Properties : ActionProperties
{
    /// <summary>
    /// Sizes the mark and the blast, and also limits the search for the centre.
    /// </summary>
    public float rangeSkill = 6;

    /// <summary>Seconds from the mark to the blast.</summary>
    public float timeExplosion = 0.8f;
}
