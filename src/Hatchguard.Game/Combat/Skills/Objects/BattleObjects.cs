namespace Hatchguard.Game.Combat;

/// <summary>How actives take their objects from the battle's pool, move them and give them back.</summary>
public static class BattleObjects
{
    private const float AuraSeconds = 1.5f;

    extension(Active active)
    {
        /// <summary>The kind's main object, or that of another number; none when there is no such template.</summary>
        public SceneObject? Place(Vector2 at, int? number = null) =>
            Take(active, number ?? (int)active.actionType, GamePlayObjectType.action, at);

        /// <summary>The kind's second object: what it throws, or the splash of its hit.</summary>
        public SceneObject? PlaceSub(Vector2 at) => Take(active, (int)active.actionType, GamePlayObjectType.sub_action, at);

        /// <summary>Shows the kind's main object at a unit's feet for a moment.</summary>
        public void ShowAura(Character unit) => EffectPool.instance?.ReturnPool(active.Place(unit.Position), AuraSeconds);
    }

    extension(SceneObject obj)
    {
        public void HandBack(float afterSeconds = 0) => GamePlayObjectPool.instance?.ReturnPool(obj, afterSeconds);

        /// <summary>Sizes an object that is drawn with a radius of 1 to the area that it acts on.</summary>
        public SceneObject Covering(float radius)
        {
            obj.LocalScale = new Vector2(radius);
            return obj;
        }

        /// <summary>Moves to a point of the world, nose first.</summary>
        public Tween FlyTo(Vector2 point, float seconds)
        {
            obj.Rotation = Heading.Between(obj.Position, point);
            return obj.MoveTo(point, seconds);
        }

        /// <summary>Stays on a carrier for some seconds, or until the carrier goes back to its own pool.</summary>
        public void Ride(SceneObject carrier, float seconds)
        {
            var at = obj.Position;
            obj.SetParent(carrier);
            obj.Position = at;
            obj.HandBack(seconds);
            GamePlayObjectPool.instance?.StartRoutine(Dismount(obj, carrier));
        }
    }

    private static SceneObject? Take(Active active, int number, GamePlayObjectType type, Vector2 at)
    {
        var obj = GamePlayObjectPool.instance?.Place(number, type, at);
        obj?.Get<HeroLooks>()?.Wear(active.character.Id);
        return obj;
    }

    // The end of the carrier's life cancels the rider's return, and would bring it back with the carrier's next life.
    private static IEnumerable<Wait> Dismount(SceneObject rider, SceneObject carrier)
    {
        for (var life = rider.Life; !life.IsOver;)
            yield return Wait.EndOfFrame;
        if (rider.Parent == carrier)
            rider.HandBack();
    }
}
