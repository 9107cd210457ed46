namespace Hatchguard.Game.Meta;

/// <summary>Grants and charges a pull, then plays it out: the chest bursts open and the cards fly to their places.</summary>
public sealed class UIOpenGachaShop : APanelController<OpenGachaProperties>
{
    private const string ChestOpens = "chest_start";
    private const float SecondsToBurst = 0.6f;
    private const float SecondsBetweenCards = 0.05f;
    private const float SecondsToReveal = 2;
    private const float LoneCardScale = 1.6f;
    private const float CardScale = 1.1f;
    private const int CardsPerRow = 5;

    /// <summary>Between columns and between rows, in world units before any scale of <see cref="centerPos"/>.</summary>
    private static readonly Vector2 Spacing = new(2, 2.5f);

    public required SceneObject prevent;
    public required RigPlayer chest;
    public required SceneObject centerPos;
    public required Button openGacha;
    public required MoneyBarRequireView requireView;

    private readonly ViewList<IconViewInGacha> gachaViews = new();

    /// <summary>The draw that is being played out; none between draws.</summary>
    private Reward[]? rewards;

    private Routine? opening;

    public void OnClickOpenGacha()
    {
        var cost = Properties.consume.GetResource();
        if (rewards is null && DataPlayer.GetModule<PlayerMoney>().IsEnoughMoney(cost, showPopup: true))
            OpenGacha();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ImpactUiMain = true;
        openGacha.Clicked += OnClickOpenGacha;
    }

    protected override void OnPropertiesSet()
    {
        rewards = Properties.rewards;
        requireView.SetData(Properties.consume.GetResource());
        OpenGacha();
    }

    /// <summary>Each row fills from its middle outwards, left before right.</summary>
    private static Vector2 PlaceOf(int card)
    {
        var (row, turn) = Math.DivRem(card, CardsPerRow);
        var column = int.IsEvenInteger(turn) ? turn / 2 : -(turn + 1) / 2;
        return new Vector2(column, -row) * Spacing * Screen.UnitsPerWorldUnit;
    }

    private void OpenGacha()
    {
        rewards ??= Properties.GetRewards();
        SetOpening(true);

        // The cards come first: after the grant they could not tell a new hero from an old one.
        InitOrUpdateView(rewards);
        Properties.gachaAction(rewards);

        opening?.Stop();
        opening = this.RunOnHost(PlayOpening());
    }

    private void InitOrUpdateView(Reward[] draw)
    {
        HashSet<int> met = [.. DataPlayer.GetModule<PlayerCharacter>().GetAllCharacter().Select(hero => hero.id)];
        gachaViews.Show(draw, LoadResourceController.GetIconViewInGacha(), centerPos, (card, reward) =>
        {
            card.SetData(reward.GetResource());
            card.SetupDefault(isFirstOfItsKind: met.Add(reward.resId));
        });
    }

    private IEnumerable<Wait> PlayOpening()
    {
        chest.Play(ChestOpens);
        yield return Wait.Seconds(SecondsToBurst);

        for (var i = 0; i < gachaViews.Count; i++)
        {
            gachaViews[i].Fly(PlaceOf(i), gachaViews.Count == 1 ? LoneCardScale : CardScale);
            yield return Wait.Seconds(SecondsBetweenCards);
        }

        yield return Wait.Seconds(SecondsToReveal);
        SetOpening(false);
        rewards = null;
    }

    private void SetOpening(bool isOpening)
    {
        prevent.IsActive = chest.Owner.IsActive = isOpening;
        openGacha.Owner.IsActive = !isOpening;
        buttonClose?.Owner.IsActive = !isOpening;
    }
}
