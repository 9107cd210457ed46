namespace Hatchguard.Platform.Scenes;

/// <summary>A function that builds and wires a tree of objects. Instancing runs it again.</summary>
public class Template(string name, Func<SceneObject> build)
{
    /// <summary>The last segment of the template's path; its instances carry this name.</summary>
    public string Name { get; } = name;

    /// <summary>A new tree that is in no scene, so that none of its hooks has run.</summary>
    public SceneObject Draft()
    {
        var root = build();
        root.Name = Name;
        return root;
    }

    /// <summary>Puts a new tree into the scene. Its creation hooks have run when this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Draft().Spawn(parent);
}

/// <summary>A template that is known by a component of its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Owner)
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();
}

/// <summary>Registers templates and scenes under their asset paths.</summary>
public static class TemplateRegistration
{
    extension(AssetStore assets)
    {
        public void AddTemplate(string path, Func<SceneObject> build) =>
            assets.Register(path, () => new Template(Path.GetFileName(path), build));

        /// <summary>The asset loads both as a <see cref="Template{T}"/> and as a plain template.</summary>
        public void AddTemplate<T>(string path, Func<T> build)
            where T : Component => assets.Register(path, () => new Template<T>(Path.GetFileName(path), build));

        /// <summary>A scene is a function that builds its top-level objects.</summary>
        public void AddScene(string name, Func<IEnumerable<SceneObject>> build) =>
            assets.Register(Scene.PathOf(name), () => new Scene(name, build));
    }
}
