/*
 * Compares the lineup with the last rig set in each slot on every update, so a rig is fetched only
 * when the hero changes.
 */
namespace Hatchguard.Game.UI;

/// <summary>The heroes of the lineup in person, one figure for each slot.</summary>
public sealed class LineupFigures : Component
{
    public required RigPlayer[] figures;

    /// <summary>
    /// Indexed by the same slot as figures, which therefore can't be longer than LineupSize.
    /// </summary>
    private readonly int[] shownIds = new int[PlayerCharacter.LineupSize];

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var lineup = DataPlayer.GetModule<PlayerCharacter>().GetAllHeroFoundation();
        for (var slot = 0; slot < figures.Length; slot++)
        {
            var hero = lineup.GetValueOrDefault(slot);
            figures[slot].Owner.IsActive = hero is not null;
            // An emptied slot keeps its id: going from hero 7 to none and back to 7 only
            // reactivates the figure.
            if (hero is null || hero.id == shownIds[slot])
                continue;
            shownIds[slot] = hero.id;
            figures[slot].Rig = LoadResourceController.GetHeroRig(hero.id);
        }
    }
}
