namespace Hatchguard.Game.Meta;

/// <summary>A hero's figure on a screen. It idles, and shows off when it is asked to.</summary>
public sealed class HeroPreview : Component
{
    public required RigPlayer figure;

    public void Show(CharacterResource hero)
    {
        var rig = LoadResourceController.GetHeroRig(hero.id);
        if (rig != figure.Rig)
            figure.Rig = rig;
        figure.WearSkinOfStar(hero.star);
    }

    public void Perform(string animation) => figure.Play(animation);

    protected override void OnUpdate()
    {
        if (figure.Playing() is { Loops: false, IsComplete: true })
            figure.Play(UnitAnimation.Idle, loop: true);
    }
}
