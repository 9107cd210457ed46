/*
 * Photographs every hero in the cast twice, once casting and once attacking. Both pictures start
 * from the same battle, with five opponents spawned and the hero in slot_4, and differ in what is
 * awaited before the picture.
 */
namespace Hatchguard.Tools;

/// <summary>Each hero's skill at its height, and each hero's basic attack on its way.</summary>
internal sealed class SkillShots : IShotList
{
    private const int Neighbour = 21004;
    private const int Sturdy = 900;

    /// <summary>Seconds from the cast to the picture, for the kinds that peak sooner or later than most.</summary>
    private static readonly Dictionary<ActionType, float> Moments = new()
    {
        [ActionType.FiredPile] = 1,
        [ActionType.RadiateBullet] = 0.22f,
        [ActionType.ZeusLighting] = 0.15f,
        [ActionType.Action10] = 0.16f,
        [ActionType.WhiteExplosion] = 0.68f,
        [ActionType.Boil] = 0.7f,
        [ActionType.BombExplosion] = 0.95f,
        [ActionType.OnBodyExplosion] = 0.3f,
        [ActionType.Action20] = 0.13f,
        [ActionType.W_Brand] = 0.53f,
        [ActionType.TinyForever] = 0.3f,
        [ActionType.PhosphorousClouds] = 1,
    };

    public IEnumerable<Shot> Shots => Content.Cast.Heroes.Keys.SelectMany(id => new Shot[]
    {
        new($"skills/cast_{id}", () => Casting(id)),
        new($"skills/attack_{id}", () => Attacking(id)),
    });

    private static TestGame Casting(int heroId)
    {
        var game = FacingACrowd(heroId, out var hero);
        game.Place("slot_3", Neighbour).SetSpeedBonus(0);
        // Kinds missing from Moments wait half a second, while FiredPile waits a full one.
        return game.Cast(hero).Wait(Moments.GetValueOrDefault(hero.skill!.actionType, 0.5f));
    }

    private static TestGame Attacking(int heroId)
    {
        var game = FacingACrowd(heroId, out var hero);
        // Mana above zero serves as the signal that the attack has begun, and the short wait after
        // it catches the attack on its way.
        return game.WaitUntil(() => hero.GetMana() > 0).Wait(hero is Ally25001 ? 0.28f : 0.13f);
    }

    private static TestGame FacingACrowd(int heroId, out Ally hero)
    {
        var game = TestGame.InBattle().WithoutRounds();
        Vector2[] places = [new(3.4f, -0.5f), new(4.7f, -0.7f), new(6, -1.5f), new(7, 0.7f), new(5.8f, 0.1f)];
        // The ids run from 10001 to 10004 and start over, so the fifth opponent is 10001 again,
        // while the factions run from 1 to 5.
        for (var i = 0; i < places.Length; i++)
            game.Spawn(places[i], id: 10001 + i % 4, level: Sturdy, faction: 1 + i);
        // Assigned before the game steps on, so callers can use the hero in their own waits.
        hero = game.Place("slot_4", heroId, star: 3);
        return game.Step(2);
    }
}
