namespace Hatchguard.Game.UI;

/// <summary>Asks whether a figure has an animation or a skin before it is told to use it. A missing figure has none.</summary>
public static class SkeletonStateExtension
{
    extension(RigPlayer? state)
    {
        public bool CheckIfAnimationExists(string name) => state?.Rig?.FindAnimation(name) is not null;

        public bool CheckIfAnimationExists(RigAnimation animation) => state.CheckIfAnimationExists(animation.Name);

        public bool CheckIfSkinExists(string name) => state?.Rig?.FindSkin(name) is not null;

        public bool CheckIfSkinExists(RigSkin skin) => state.CheckIfSkinExists(skin.Name);
    }
}
