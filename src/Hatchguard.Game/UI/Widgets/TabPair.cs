/*
 * Selecting one tab switches the other off in the same call, and both share one pair of pictures.
 */
namespace Hatchguard.Game.UI;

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
