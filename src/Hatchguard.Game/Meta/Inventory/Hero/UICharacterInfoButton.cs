/*
 * Ties each tab to an action: choosing one, by click or by a direct call, first moves the
 * selection and then runs the action.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The tabs that switch between a hero's stats and its skill.</summary>
public sealed class UICharacterInfoButton : TabPair
{
    private Action? statsAction;
    private Action? skillAction;

    public ButtonOnOff stats => first;
    public ButtonOnOff skill => second;

    public void AddButtonListener(Action statsAction, Action skillAction)
    {
        (this.statsAction, this.skillAction) = (statsAction, skillAction);
        stats.AddListener(SetStats);
        skill.AddListener(SetSkill);
    }

    /// <summary>
    /// Starts on the stats; before AddButtonListener has run, only the selection moves.
    /// </summary>
    public void OnPropertiesSet() => SetStats();

    public void SetStats()
    {
        Select(isFirst: true);
        statsAction?.Invoke();
    }

    public void SetSkill()
    {
        Select(isFirst: false);
        skillAction?.Invoke();
    }
}
