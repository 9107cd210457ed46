namespace Hatchguard.Tools;

/// <summary>What a bot does at home: its chores between two battles, and setting out for the next.</summary>
public sealed class Homecoming
{
    private readonly TestGame game;
    private readonly Habits habits;
    private readonly Hand hand;
    private readonly Roster roster;
    private readonly Claims claims;
    private readonly Shopping shopping;
    private readonly Armoury armoury;
    private bool hasLookedForTheGift;

    public Homecoming(TestGame game, Habits habits)
    {
        (this.game, this.habits, hand, roster) = (game, habits, new Hand(game), new Roster(game));
        claims = new Claims(game, hand);
        shopping = new Shopping(game, hand, roster);
        armoury = new Armoury(game, hand, roster, habits);
    }

    public bool HasStaminaForABattle =>
        game.Balance(MoneyType.Stamina) >= game.Profile<PlayerCampaign>().GetStageToPlay().GetEntryCost().number;

    public void DoChores()
    {
        // While the tutorial points at the battle, nothing else can be pressed.
        if (game.Wait(Hand.ShortestRest).Shows("advice"))
            return;
        if (!hasLookedForTheGift)
            claims.CollectDailyGift();
        hasLookedForTheGift = true;
        claims.CollectEarnings();
        shopping.Visit();
        armoury.Visit();
    }

    public void SetOut()
    {
        hand.Tap("play_campaign_button");
        PickLineup();
        // No rest here: the battle's player has to be watching from its first frame, behind the loading screen.
        game.Tap("fight_button").WaitForScene(GameConstant.GAME_PLAY);
    }

    public void Return()
    {
        hand.Tap("home_button");
        game.WaitForHome();
    }

    private void PickLineup()
    {
        var slots = game.Find<UIModuleFoundation>().equipCharacterView.equipments;
        var wanted = roster.Strongest.ConvertAll(hero => hero.id);
        foreach (var slot in slots.Where(slot => slot.resource is { } hero && !wanted.Remove(hero.id)))
            hand.Tap(slot);
        wanted.ForEach(hand.TapHero);
    }
}
