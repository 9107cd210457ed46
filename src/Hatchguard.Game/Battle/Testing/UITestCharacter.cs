namespace Hatchguard.Game.Battle;

/// <summary>The hero test screen: any hero, with any attack, skill and effect, against a dummy.</summary>
public sealed class UITestCharacter : HeroTestTools
{
    public required TestCharacterManager testManager;
    public required Button updateBasicAtkBtn;
    public required Button updateSkillBtn;

    public required Button showScroll1;
    public required SceneObject scrollView1;
    public required SceneObject basicAtkParent;
    public required Text basicAtkText;

    public required Button showScroll2;
    public required SceneObject scrollView2;
    public required SceneObject skillParent;
    public required Text skillText;

    public required Button showScroll3;
    public required SceneObject scrollView3;
    public required SceneObject effectParent;
    public required Text effectText;

    public int basicAtkId { get; private set; } = (int)ActionType.FireBullet;
    public int skillId { get; private set; } = (int)ActionType.FireBullet;
    public int effectId { get; private set; } = (int)EffectID.Stun;

    protected override IEnumerable<Ally> Subjects => Hero is { } hero ? [hero] : [];

    private static IEnumerable<int> actionIds => Enum.GetValues<ActionType>().Select(kind => (int)kind);

    private static IEnumerable<int> effectIds => Enum.GetValues<EffectID>().Select(kind => (int)kind);

    /// <summary>The hero under test; an egg has no actions to try.</summary>
    private Ally? Hero => testManager.myAlly.Ally is Egg ? null : testManager.myAlly.Ally;

    /// <summary>Puts the chosen hero in the place of the one under test.</summary>
    public void AddCharacter()
    {
        testManager.myAlly.Discard();

        // Kept off the battle's list of heroes, which would choose its targets for it.
        testManager.myAlly.Summon(id, isInGame: false);
        testManager.SetTarget();
    }

    public void OnUpdateSkill()
    {
        Hero?.StopFight();
        Hero?.SetSkillAction(skillId);
    }

    /// <summary>The skill becomes the same action, so that nothing else is seen.</summary>
    public void OnUpdateBasicAtk()
    {
        Hero?.StopFight();
        Hero?.SetupBasicAtkAction(basicAtkId);
        Hero?.SetSkillAction(basicAtkId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        genAlly.Clicked += AddCharacter;
        updateSkillBtn.Clicked += OnUpdateSkill;
        updateBasicAtkBtn.Clicked += OnUpdateBasicAtk;
        showScroll1.Clicked += () => Toggle(scrollView1);
        showScroll2.Clicked += () => Toggle(scrollView2);
        showScroll3.Clicked += () => Toggle(scrollView3);

        foreach (var action in actionIds)
        {
            allyTest.Instantiate(basicAtkParent).SetData2(action, PickBasicAtk);
            allyTest.Instantiate(skillParent).SetData2(action, PickSkill);
        }
        foreach (var effect in effectIds)
            allyTest.Instantiate(effectParent).SetData3(effect, PickEffect);

        PickBasicAtk(basicAtkId);
        PickSkill(skillId);
        PickEffect(effectId);
        Owner.IsActive = false;
    }

    // The lists share one place on the screen.
    protected override void Toggle(SceneObject list)
    {
        foreach (var each in (SceneObject[])[scrollView, scrollView1, scrollView2, scrollView3])
            each.IsActive = each == list && !each.IsActive;
    }

    private void PickBasicAtk(int action) =>
        (basicAtkId, basicAtkText.Value, scrollView1.IsActive) = (action, AllyTest.ActionLabel(action), false);

    private void PickSkill(int action) =>
        (skillId, skillText.Value, scrollView2.IsActive) = (action, AllyTest.ActionLabel(action), false);

    private void PickEffect(int effect)
    {
        (effectId, effectText.Value, scrollView3.IsActive) = (effect, AllyTest.EffectLabel(effect), false);
        Hero?.SetEffectParam(effect);
    }
}
