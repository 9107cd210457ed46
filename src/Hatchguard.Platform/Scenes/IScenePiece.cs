namespace Hatchguard.Platform.Scenes;

/// <summary>A scene object or one of its components: either can stand for the object while a tree is put together.</summary>
public interface IScenePiece
{
    SceneObject Owner { get; }
}
