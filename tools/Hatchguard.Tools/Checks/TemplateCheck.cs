using Hatchguard.Content;

namespace Hatchguard.Tools;

/// <summary>Every screen id and every widget path has its template, and every template and scene can be built.</summary>
public sealed class TemplateCheck : IContentCheck
{
    /// <summary>Ids that are set aside; nothing opens them.</summary>
    private static readonly string[] Reserved = [WindowIds.Recruit, PanelIds.Loading];

    public void Run(Findings findings)
    {
        var widgets = PathsOf(typeof(PathUtils))
            .Where(path => path != PathUtils.WidgetFolder && path.StartsWith(PathUtils.WidgetFolder, StringComparison.Ordinal));
        foreach (var path in PathsOf(typeof(WindowIds)).Concat(PathsOf(typeof(PanelIds))).Concat(widgets).Except(Reserved))
        {
            if (AssetStore.Current.Load<Template>(path) is null)
                findings.Add($"there is no template at {path}");
        }

        var assets = AssetStore.Current;
        BootScene.StartServices();
        foreach (var path in assets.RegisteredPaths)
        {
            findings.Guard(() => assets.Load<Template>(path)?.Draft());
            findings.Guard(() => assets.Load<Scene>(path)?.Build());
        }
    }

    private static IEnumerable<string> PathsOf(Type constants) =>
        constants.GetFields().Select(field => field.GetValue(null)).OfType<string>();
}
