/*
 * Shows one choice as a label with a hint, and passes its id to the callback given with it when
 * the button is clicked.
 */
namespace Hatchguard.Game.Battle;

/// <summary>One choice in a test screen's list of heroes, actions or effects.</summary>
public sealed class AllyTest : Component
{
    public required Text text;
    public required Button pick;

    /// <summary>Says what the number stands for.</summary>
    public required Text hint;

    private Action? picked;

    public static string HeroLabel(int id) => Localization.Current.Get("hero_name", $"hero_{id}");

    public static string ActionLabel(int id) => $"Action{id}";

    public static string EffectLabel(int id) => $"Effect {id}";

    public void SetData(int id, Action<int> action) => Show(id, HeroLabel(id), $"{id}", action);

    /// <summary>
    /// An id that ActionType has no name for shows as its plain number.
    /// </summary>
    public void SetData2(int id, Action<int> action) => Show(id, ActionLabel(id), $"{(ActionType)id}", action);

    public void SetData3(int id, Action<int> action) => Show(id, EffectLabel(id), $"{(EffectID)id}", action);

    /// <summary>
    /// Subscribed once and reads picked at the click, so setting new data swaps the callback
    /// without stacking handlers, and a click before that does nothing.
    /// </summary>
    protected override void OnCreated() => pick.Clicked += () => picked?.Invoke();

    private void Show(int id, string label, string meaning, Action<int> action)
    {
        Owner.Name = $"choice_{id}";
        (text.Value, hint.Value, picked) = (label, meaning, () => action(id));
    }
}
