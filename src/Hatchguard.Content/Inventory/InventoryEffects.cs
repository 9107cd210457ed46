/*
 * Registers three one-shot effects with the asset store, each as a method that builds its scene
 * object. The keys are constants of the UI classes, so they are not spelled out a second time
 * here. Two of the methods make a single effect, while the level-up burst also nests a line of
 * text that an animator moves.
 */
namespace Hatchguard.Content;

/// <summary>The bursts of a hero's new level and of an item merge.</summary>
public static class InventoryEffects
{
    private static readonly Color Ember = Color.Hex("#ff9a3c");

    public static void Register(AssetStore assets)
    {
        assets.AddEffect(EffectType.Level_Up, UIModuleCharacterInfoView.LevelUpEffect, LevelUp);
        assets.AddEffect(EffectType.Upgrade, UIModuleEquipmentUpgradeItem.MaterialEffect, HammerBlow);
        assets.AddEffect(EffectType.Explosion, UIModuleEquipmentUpgradeItem.ResultEffect, Forged);
    }

    /// <summary>Its origin is at the hero's feet.</summary>
    private static SceneObject LevelUp()
    {
        var words = Label(R.inventory.level_up, Theme.Headline with { Color = Theme.Gold });
        // The ease is linear because each part of the pose shapes its own curve over the 1.4
        // seconds. The words climb from 300 to 420, the scale's curve reaches its end at t = 0.2
        // (0.28 s), and the opacity stays at 1 until t = 0.75, then falls to 0 at t = 1.
        var rise = new Animator { EntryState = "rise" }.WithState("rise", 1.4f, t =>
            words.At(0, 300 + 120 * Ease.OutCubic.At(t)).Scaled(Ease.OutBack.At(5 * t)).Faded(Math.Min(4 * (1 - t), 1)),
            Ease.Linear);

        return Group(
                Effect(CanvasOrder.Effects,
                    Updraught(Particle("spark"), 50, (0.25f, 0.55f)), Updraught(Picture.At("Icons/arrow_up"), 12, 0.5f)),
                Effect(CanvasOrder.Effects, Flash(Theme.Gold, 7, 0.6f), Shockwave(Theme.Gold, 6, 0.5f)).At(0, 1.6f),
                Signboard(words).RunBy(rise))
            .InOrder(CanvasOrder.Effects);
    }

    /// <summary>
    /// The rate counts only for the 0.7 seconds of emission: 50 a second gives about 35 sparks, 12
    /// a second about 8 arrows.
    /// </summary>
    private static Emitter Updraught(Picture picture, float perSecond, Spread size) => new(picture)
    {
        PerSecond = perSecond, Duration = 0.7f, Area = new(2, 0.4f), Direction = 90, Speed = (3, 6), Size = size, Growth = 0.5f,
        Seconds = 0.7f, Color = Theme.Gold,
    };

    private static SceneObject HammerBlow() => Effect(
        CanvasOrder.Effects, Flash(Ember, 3.6f, 0.45f), Shockwave(Theme.Gold, 2.6f), Sparks(Theme.Gold, 14, 1.6f),
        new Emitter(Particle("glow"))
        {
            PerSecond = 26, Duration = 1, Area = new(0.6f, 0.6f), Direction = 90, Speed = (0.8f, 2),
            Size = (0.3f, 0.7f), Growth = 0.2f,
            Seconds = 0.7f, Color = Ember, Blend = Blend.Add,
        });

    private static SceneObject Forged() => Effect(
        CanvasOrder.Effects, Flash(Color.White, 7, 0.5f), Shockwave(Theme.Gold, 6, 0.5f),
        Shockwave(Color.White, 4.5f, delay: 0.12f),
        Sparks(Theme.Gold, 28, 3.2f), Sparks(Color.White, 14, 2.2f));
}
