namespace Hatchguard.Content;

/// <summary>The lineup: on the left the five heroes in the land ahead, on the right all that are owned.</summary>
public static class LineupLayout
{
    private const float PartyX = -512;
    private const float RosterX = 396;

    public static UIModuleFoundation Build()
    {
        var dialog = Dialog(Title(R.lineup.title), 1860, 960, out var close).At(0, -24).With(
            Painting(688, 430, out var land).At(PartyX, 170),
            Party(0.62f, 134).At(PartyX, -48),
            Slots().Scaled(0.94f).At(PartyX, -162).As(out var slots),
            Paragraph(R.lineup.hint, 760, 40, Theme.Note).At(PartyX, -272),
            LipButton(Hue.Blue, Row(8, Icon("help", 56), Label(R.lineup.factions, Theme.Plain with { Size = 36 })))
                .Named("help_button").Sized(280, 128).At(PartyX - 222, -366).As(out var help),
            LipButton(Hue.Gold, Row(Icon("swords", 80), Title(R.lineup.fight)))
                .Named("fight_button").Sized(420, 128).At(PartyX + 152, -366).As(out var fight),
            Label(R.lineup.your_heroes, Theme.Heading).At(RosterX, 376),
            Well(996, 770).At(RosterX, -48)
                .With(Grids.LineupGrid(columns: 6, height: 4 * GridMeasures.RowHeight).As(out var roster)));

        return Page(Dim(), dialog).RunBy(new SoleCloseButton(close)).Owner.AsPanel(
            new UIModuleFoundation
            {
                buttonClose = close,
                characterView = roster,
                equipCharacterView = slots,
                fightButton = fight,
                helpButton = help,
                land = land,
            },
            dialog);
    }

    private static UIModuleEquipmentCharacter Slots()
    {
        var slots = Enumerable.Range(0, PlayerCharacter.LineupSize)
            .Select(index => Grids.HeroCell(new EquipmentFoundationView()).Named($"slot_{index}")).ToArray();
        return Row(0, slots.Select(slot => Grids.Hollow(Icon("heroes", 72).Faded(0.25f)).With(slot))).Named("lineup")
            .RunBy(new UIModuleEquipmentCharacter { equipments = slots });
    }

    /// <summary>
    /// Hides the lineup's close button while a screen with a close button of its own stands in front of the lineup, as
    /// the faction help does, and until that screen has gone: one close button is seen at a time.
    /// </summary>
    private sealed class SoleCloseButton(Button close) : Component
    {
        protected override void OnUpdate() => close.Owner.IsActive = !IsCovered();

        private bool IsCovered()
        {
            if (Owner.Parent is not { } layer)
                return false;
            for (var i = Owner.SiblingIndex + 1; i < layer.Children.Count; i++)
            {
                var screen = layer.Children[i];
                if (screen.IsActive && screen.Get<AUIScreenController>() is { buttonClose: not null })
                    return true;
            }

            return false;
        }
    }
}
