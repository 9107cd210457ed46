/*
 * Presents the current hero and handles its level-up, equipment preview and star preview.
 * UpdateCharacterView fetches the hero and redraws everything, so it has to run before the methods
 * that read Hero. A change of equipment redraws only the numbers, through UpdateNumbers, while a
 * new level or star goes through the full redraw. NextLevel decides both what the offer shows and
 * what OnClickUpgrade charges, so the two agree. Listeners of LevelledUp are called once the view
 * is up to date.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The current hero: its figure, stats and skill, and the way to its next level.</summary>
public sealed class UIModuleCharacterInfoView : Component
{
    public const int LevelUpEffect = 1;

    private const float EffectSeconds = 1.5f;

    public required SceneObject allyAnchor;
    public required Text level;
    public required Text nameHero;
    public required Text requiredFragmentHero;
    public required Text skillDescribe;
    public required Image fillFragment;
    public required Button upgradeBtn;
    public required SceneObject skillAnchor;
    public required SceneObject statAnchor;
    public required SceneObject moneyBarAnchor;
    public required HeroPreview ally;
    public required StarConfig starConfig;
    public required Button starBtn;

    /// <summary>The pieces, the cost and the button; at the last level the note takes their place.</summary>
    public required SceneObject levelUpOffer;

    public required SceneObject lastLevelNote;

    private readonly ViewList<MoneyBarRequireView> moneyBarList = new();
    private readonly ViewList<StatView> statViews = new();
    private readonly CharacterLevelCollection levelCollection = LoadResourceController.GetCharacterLevelCollection();
    private readonly GamePlayCommonConfig gamePlayConfig = LoadResourceController.GetGamePlayCommonConfig();
    private readonly PlayerCharacter playerCharacter = DataPlayer.GetModule<PlayerCharacter>();
    private readonly PlayerMoney playerMoney = DataPlayer.GetModule<PlayerMoney>();
    private CharacterResource? characterResource;
    private ShowStatModifiers? showStats;

    /// <summary>The star that heroes are previewed at.</summary>
    private int star = 1;

    public event Action? LevelledUp;

    /// <summary>
    /// Throws until UpdateCharacterView has found a current hero, so a call in the wrong order
    /// fails at once.
    /// </summary>
    private CharacterResource Hero => characterResource ?? throw new InvalidOperationException("No hero is shown.");

    public static bool CanShowStatWithType(StatType type) => type is StatType.Atk or StatType.AtkSpeed or StatType.ManaRegen;

    public void UpdateCharacterView()
    {
        characterResource = playerCharacter.GetCurrentCharacter();
        // The preview star is put on the hero before anything is drawn, because UpdateAlly takes
        // both the skin and the row of stars from Hero.star.
        Hero.star = star;
        Hero.ReloadCharacterStat();

        level.Value = $"{R.common.level_short_cut}{Hero.level}";
        nameHero.Value = IconView.NameOf(Hero);
        skillDescribe.Value = Localization.Current.Get("hero_skill", $"hero_{Hero.id}");
        UpdateAlly();
        UpdateNumbers();
    }

    /// <summary>
    /// The figure stays as it is; only the stats and the level-up offer are drawn again before it
    /// plays its attack.
    /// </summary>
    public void Equip(ItemResource item)
    {
        Hero.Equip(item);
        UpdateNumbers();
        ally.Perform(UnitAnimation.Attack);
    }

    public void UnEquip(ItemResource item)
    {
        Hero.UnEquip(item);
        UpdateNumbers();
    }

    /// <summary>Lets a label rise for each stat that a change of equipment moves.</summary>
    public void ShowStatModifier(ItemResource? equip, ItemResource? unEquip)
    {
        // Created on the first call and kept for later ones, even if that call brings no item to
        // compare.
        showStats ??= LoadResourceController.GetShowStatModifier().Instantiate(Owner);
        if (equip is not null || unEquip is not null)
            showStats.InitOrUpdateView(Changes(equip?.itemStats ?? [], unEquip?.itemStats ?? []));
    }

    /// <summary>Previews the next star, and after the highest the first.</summary>
    public void AddStar()
    {
        // The remainder wraps the count while keeping it at 1 or above: with a mergeMax of 5, star
        // 4 gives 5 and star 5 gives 1.
        star = star % gamePlayConfig.GetGamePlayCommonData().mergeMax + 1;
        UpdateCharacterView();
    }

    public void ShowStatsTab() => (statAnchor.IsActive, skillAnchor.IsActive) = (true, false);

    public void ShowSkillTab() => (statAnchor.IsActive, skillAnchor.IsActive) = (false, true);

    public void OnClickUpgrade()
    {
        // At the last level there is no cost and the click does nothing. Money is checked before
        // the pieces, because Sub below takes the pieces as soon as it succeeds, and a later
        // refusal would have to give them back.
        if (NextLevel() is not var (cost, pieces) || !playerMoney.IsEnoughManyMoney(cost, showPopup: true))
            return;
        if (!Hero.Sub(pieces))
        {
            // Names the shortfall, not the full need: with 12 pieces of 30 the notice says 18.
            Popup.Notice(string.Format(R.inventory.need_pieces, pieces - Hero.number));
            return;
        }

        Hero.AddLevel(1);
        playerCharacter.Save();
        playerMoney.SubManyMoney(cost);

        // Redrawn after the level has risen, so the offer moves on to the following level or gives
        // way to the note.
        UpdateCharacterView();
        LevelledUp?.Invoke();
        ally.Perform(UnitAnimation.Skill);
        EffectPool.instance?.Show(EffectType.Level_Up, LevelUpEffect, allyAnchor.Position, EffectSeconds);
        this.PushEvent(EventTracking.hero_upgrade, new TrackingHeroUpgrade(Hero.id, Hero.level));
    }

    protected override void OnCreated()
    {
        upgradeBtn.Clicked += OnClickUpgrade;
        starBtn.Clicked += AddStar;
    }

    private static ItemStat[] Changes(List<ItemStat> gained, List<ItemStat> lost)
    {
        // Each stat type found on either side gets one entry, the gain less the loss. Putting on
        // 10 for an item of 4 gives 6, and a stat that only the old item had gives -4. Equal
        // totals cancel to 0 and are dropped, so no label rises for them.
        return [.. gained.Concat(lost).Select(stat => stat.statType).Distinct()
            .Select(type => new ItemStat(Total(gained, type) - Total(lost, type), type))
            .Where(change => change.baseStat.baseValue != 0)];

        // A type that is missing from the list sums to 0, which lets one-sided changes work.
        static float Total(List<ItemStat> stats, int type) =>
            stats.Where(stat => stat.statType == type).Sum(stat => stat.baseStat.Value);
    }

    /// <summary>What the next level takes; none at the last one.</summary>
    private (Resource[] Cost, int Pieces)? NextLevel() =>
        levelCollection.GetCharacterLevelData(Hero.level + 1, Hero.rarity) is { } costRow
        && levelCollection.GetCharacterLevelData(Hero.level + 1) is { } piecesRow
            ? (costRow.GetResources(), piecesRow.fragment)
            : null;

    private void UpdateAlly()
    {
        ally.Show(Hero);
        starConfig.SetStar(Hero.star);
    }

    private void UpdateNumbers()
    {
        UpdateUpgradeView();
        UpdateStatView();
    }

    private void UpdateUpgradeView()
    {
        // Both flags are set before the early return, so that the last level still swaps the offer
        // for the note.
        var next = NextLevel();
        (levelUpOffer.IsActive, lastLevelNote.IsActive) = (next is not null, next is null);
        if (next is not var (cost, pieces))
            return;

        moneyBarList.Show(cost, LoadResourceController.GetMoneyBarRequireView(), moneyBarAnchor,
            (view, price) => view.SetData(price));
        var hasEnough = Hero.number >= pieces;
        requiredFragmentHero.Value =
            ColorUtils.GetStringWithColor(hasEnough ? ColorUtils.Color3 : ColorUtils.Color5, $"{Hero.number}/{pieces}");
        // The cast comes before the division and keeps the fraction: 12 of 30 fills 0.4. Having
        // enough is handled apart, which caps the bar at 1 and avoids dividing by a need of 0.
        fillFragment.FillAmount = hasEnough ? 1 : (float)Hero.number / pieces;
    }

    private void UpdateStatView()
    {
        // Sorted by type so that the rows keep their places whatever order the stats are stored
        // in.
        var shown = Hero.characterStats.Values.Where(stat => CanShowStatWithType((StatType)stat.statType))
            .OrderBy(stat => stat.statType);
        statViews.Show(shown, LoadResourceController.GetStatView(), statAnchor, (view, stat) => view.SetData(stat));
    }
}
