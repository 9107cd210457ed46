namespace Hatchguard.Game.UI;

/// <summary>A carousel: the item nearest the centre is the selected one, and glides there when it is let go.</summary>
public sealed class Snap : Component
{
    private const float PullPerFrame = 0.025f;

    // Distances count in whole world units; one of 7.99999 is meant to be 8.
    private const float Tolerance = 1e-3f;

    public required SceneObject scrollContent;
    public required SceneObject center;

    /// <summary>How far the content moves from one item to the next.</summary>
    public required float bttnDistance;

    public bool pureSnap;
    public bool scaleSnap;

    /// <summary>The smallest scale of an item.</summary>
    public float scaleSubElement = 0.75f;

    private readonly List<SceneObject> posList = [];
    private int minIndex;
    private float MaxDistance;
    private bool startSnap;
    private bool dragging;
    private Action? callback;

    private float RestingX => -bttnDistance * minIndex;

    /// <summary>Starts on the map that the player has reached. The callback runs then, and at each new selection.</summary>
    public void SetupSnap(Action? onSelected)
    {
        callback = onSelected;
        this.RunOnHost(StartOnceLaidOut());
    }

    /// <summary>Takes in the cards that are new to it, and starts.</summary>
    public void Turn(IEnumerable<Component> cards, Action onSelected)
    {
        foreach (var card in cards.Skip(posList.Count))
            AddRectTransform(card.Owner);
        SetupSnap(onSelected);
    }

    public void AddRectTransform(SceneObject rect) => posList.Add(rect);

    public int GetIndex() => minIndex;

    public void StartDrag() => dragging = true;

    public void EndDrag() => dragging = false;

    /// <summary>A press that doesn't become a drag leaves the carousel alone.</summary>
    public void OnPointerDown() { }

    protected override void OnDisabled() => startSnap = false;

    protected override void OnUpdate()
    {
        if (!startSnap)
            return;
        var (nearest, smallest) = (minIndex, float.MaxValue);
        for (var i = 0; i < posList.Count; i++)
        {
            var distance = Math.Abs(center.Position.X - posList[i].Position.X);
            if (scaleSnap)
                posList[i].LocalScale = new Vector2(Math.Max(Math.Abs(distance - MaxDistance) / MaxDistance, scaleSubElement));
            if (Whole(distance) < smallest)
                (nearest, smallest) = (i, Whole(distance));
        }

        if (nearest != minIndex)
        {
            minIndex = nearest;
            callback?.Invoke();
        }
        if (!dragging)
            MoveContentTo(float.Lerp(scrollContent.LocalPosition.X, RestingX, PullPerFrame));
    }

    private static float Whole(float distance) => MathF.Floor(distance + Tolerance);

    private IEnumerable<Wait> StartOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        scrollContent.Get<Layout>()?.Arrange();

        // A lone card has no neighbour to measure the pitch by, and is selected all the same.
        var pitch = posList.Count < 2 ? bttnDistance : Math.Abs(posList[1].Position.X - posList[0].Position.X);
        MaxDistance = Math.Max(Whole(pitch), 1);
        var reached = DataPlayer.GetModule<PlayerCampaign>().GetMapIdLastStagePass() - 1;
        minIndex = Math.Clamp(reached, 0, Math.Max(posList.Count - 1, 0));
        MoveContentTo(RestingX);
        startSnap = true;
        callback?.Invoke();
    }

    private void MoveContentTo(float x) => scrollContent.LocalPosition = scrollContent.LocalPosition with { X = x };
}
