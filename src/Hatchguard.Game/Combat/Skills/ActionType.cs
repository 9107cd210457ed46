namespace Hatchguard.Game.Combat;

/// <summary>
/// The kinds of basic attack and skill, by the numbers that the hero table uses: an index of the skills, each member
/// naming its class. A kind's tunables are its class's, with <c>Properties</c> after the name.
/// </summary>
public enum ActionType
{
    /// <summary><see cref="Action1"/>: one fire bullet for each target.</summary>
    FireBullet = 1,
    /// <summary><see cref="Action2"/>: fires at random places on the roads.</summary>
    FiredPile = 2,
    /// <summary><see cref="Action3"/>: a piercing fire projectile.</summary>
    FireBulletProjectile = 3,
    /// <summary><see cref="Action4"/>: a thunderbolt on a crowd, and a charge for the owner.</summary>
    ZeusLighting = 4,
    /// <summary><see cref="Action5"/>: one nature bullet for each target.</summary>
    NatureBullet = 5,
    /// <summary><see cref="Action6"/>: a burst of attack speed for the owner.</summary>
    AtkSpeedUpIndividual = 6,
    /// <summary><see cref="Action7"/>: a fan of piercing bullets.</summary>
    RadiateBullet = 7,
    /// <summary><see cref="Action8"/>: mana for the heroes in range.</summary>
    ManaUpTeam = 8,
    /// <summary><see cref="Action9"/>: a black hole that sends an enemy back along its road.</summary>
    TravelingEnemy = 9,
    /// <summary><see cref="Action10"/>: effect bolts at enemies that don't have the effect yet.</summary>
    Action10 = 10,
    /// <summary><see cref="Action11"/>: a shock to every target where it stands.</summary>
    SimpleLighting = 11,
    /// <summary><see cref="Action12"/>: a blast a moment after the ground is marked.</summary>
    WhiteExplosion = 12,
    /// <summary><see cref="Action13"/>: one water bullet for each target.</summary>
    WaterBullet = 13,
    /// <summary><see cref="Action14"/>: boiling water that scalds a crowd.</summary>
    Boil = 14,
    /// <summary><see cref="Action15"/>: bullets that go off in an explosion.</summary>
    BombBullet = 15,
    /// <summary><see cref="Action16"/>: a bomb lobbed down on the first target.</summary>
    BombExplosion = 16,
    /// <summary><see cref="Action17"/>: one abyss bullet for each target.</summary>
    AbyssBullet = 17,
    /// <summary><see cref="Action18"/>: bursts from under the first four enemies.</summary>
    OnBodyExplosion = 18,
    /// <summary><see cref="Action19"/>: one light bullet for each target.</summary>
    LightBullet = 19,
    /// <summary><see cref="Action20"/>: a harpoon at the enemy with the most hit points.</summary>
    Action20 = 20,
    /// <summary><see cref="Action21"/>: a throw that bursts over a crowd.</summary>
    W_Brand = 21,
    /// <summary><see cref="Action22"/>: one dark bullet for each target.</summary>
    DarkBullet = 22,
    /// <summary><see cref="Action23"/>: a random buff for the owner at each cast.</summary>
    SelfBuff = 23,
    /// <summary><see cref="Action24"/>: its effect on every hero in range.</summary>
    AtkSpeedUpTeam = 24,
    /// <summary><see cref="Action25"/>: a piercing nature projectile.</summary>
    NatureBulletProjectile = 25,
    /// <summary><see cref="Action26"/>: a piercing light projectile.</summary>
    LightBulletProjectile = 26,
    /// <summary><see cref="Action27"/>: harder hits and richer kills for a moment.</summary>
    BuffDameAndRewardUp = 27,
    /// <summary><see cref="Action28"/>: a curse that makes a random enemy run.</summary>
    TinyForever = 28,
    /// <summary><see cref="Action29"/>: another faction for the owner.</summary>
    RandomFaction = 29,
    /// <summary><see cref="Action30"/>: a confusing cloud on the roads.</summary>
    PhosphorousClouds = 30,
}

/// <summary>The kinds of passive, by the numbers that the hero table uses.</summary>
public enum PassiveType
{
    PassiveDameUp = 1,
    PassiveRewardUp = 2,
    PassiveDameReciever = 3,
    PassiveSpeedAtkUpAndSlowDown = 4,
    PassiveStunRate = 5,
    PassiveCoinDrop = 6,
    PassiveDameAndAtkSpeedUp = 7,
}

/// <summary>The part that a skill object plays for its hero.</summary>
public enum ActionDisplay
{
    BasicAtk = 0,
    Skill = 1,
    Passive = 2,
}

/// <summary>Whether an active is the basic attack or the skill.</summary>
public enum ActiveType
{
    BasicAtk = 0,
    Skill = 1,
}
