/*
 * Holds the chosen hero and the speed factor, and wires the buttons that change them. OnCreated
 * fills the list with one AllyTest for each id, and a click there comes back through
 * OnClickAllyTest. A derived screen says through Subjects whose speed changes; it must call the
 * base OnCreated if it overrides it, and has to wire genAlly itself.
 */
namespace Hatchguard.Game.Battle;

/// <summary>What both test screens offer: a hero to choose and place, an enemy to send in, and the heroes' speed.</summary>
public abstract class HeroTestTools : Component
{
    private const int FirstHero = 21001;
    private const float SpeedStep = 0.2f;

    public required Button genEnemy;
    public required Button speedUp;
    public required Button speedDown;
    public required Button genAlly;
    public required Button showScroll;
    public required Text currentHero;
    public required Text speedText;
    public required SceneObject scrollView;
    public required Template<AllyTest> allyTest;
    public required SceneObject allyParent;

    /// <summary>The chosen hero.</summary>
    public int id { get; private set; } = FirstHero;

    public float speed { get; private set; } = 1;

    protected static int[] ids => Generator.BoardUnitIds();

    /// <summary>The heroes that the speed buttons act on.</summary>
    protected abstract IEnumerable<Ally> Subjects { get; }

    public void OnGenEnemy() => Generator.instance?.GenerateEnemy();

    public void OnIncreaseSpeed() => SetSpeed(speed + SpeedStep);

    /// <summary>
    /// The floor is one step: from 0.2 the subtraction gives 0, and the speed stays at 0.2.
    /// </summary>
    public void OnDecreaseSpeed() => SetSpeed(Math.Max(speed - SpeedStep, SpeedStep));

    public void OnShowScroll() => Toggle(scrollView);

    public void OnClickAllyTest(int heroId)
    {
        scrollView.IsActive = false;
        id = heroId;
        currentHero.Value = AllyTest.HeroLabel(id);
    }

    protected virtual void Toggle(SceneObject list) => list.IsActive = !list.IsActive;

    protected override void OnCreated()
    {
        genEnemy.Clicked += OnGenEnemy;
        speedUp.Clicked += OnIncreaseSpeed;
        speedDown.Clicked += OnDecreaseSpeed;
        showScroll.Clicked += OnShowScroll;
        foreach (var heroId in ids)
            allyTest.Instantiate(allyParent).SetData(heroId, OnClickAllyTest);
        // Runs the first choice through the same path as a click, which also closes the list and
        // fills in the name.
        OnClickAllyTest(id);
        ShowSpeed();
    }

    /// <summary>
    /// Reaches the heroes that Subjects yields at this moment; one that joins later is given the
    /// factor here only at the next press.
    /// </summary>
    private void SetSpeed(float factor)
    {
        speed = factor;
        foreach (var hero in Subjects)
            hero.SetSpeedBonus(speed);
        ShowSpeed();
    }

    private void ShowSpeed() => speedText.Value = string.Format(Localization.Current.localCultureInfo, R.developer.speed, speed);
}
