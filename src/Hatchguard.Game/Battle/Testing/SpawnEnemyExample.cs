namespace Hatchguard.Game.Battle;

/// <summary>An example of a format for spawning by the clock instead of in rounds. No feature reads it.</summary>
public sealed class SpawnEnemyExample
{
    public SpawnEnemy[] spawnEnemies = [];

    /// <summary>A stretch of time, where enemies come from during it, and which.</summary>
    public sealed class SpawnEnemy
    {
        public int time_start;
        public int time_end;
        public int[] zone_id = [];
        public Bonus[] bonuses = [];
    }

    /// <summary>One kind of enemy, and what it has over its usual stats.</summary>
    public sealed class Bonus
    {
        public int type_id;
        public int number;
        public int interval;
        public int bonus_hp;
        public int bonus_move_speed;
        public int bonus_atk;
    }
}
