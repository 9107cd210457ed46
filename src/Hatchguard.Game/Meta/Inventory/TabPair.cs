/*
 * Keeps two tab buttons in step, one drawn as on and the other as off, and runs the action of the
 * chosen hero tab. A tap and a call to OnPropertiesSet take the same path: Select changes the
 * look, then the stored action runs. AddButtonListener has to come first, or the actions are still
 * null and just the look changes.
 */
namespace Hatchguard.Game.Meta;

/// <summary>Two tabs, of which one is selected.</summary>
public class TabPair : Component
{
    public required Picture on;
    public required Picture off;
    public required ButtonOnOff first;
    public required ButtonOnOff second;

    public void Select(bool isFirst)
    {
        (isFirst ? first : second).SetOn(on);
        (isFirst ? second : first).SetPlainlyOff(off);
    }
}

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
