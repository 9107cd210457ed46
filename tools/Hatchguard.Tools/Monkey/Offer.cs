using System.Globalization;
using System.Text.RegularExpressions;

namespace Hatchguard.Tools;

/// <summary>
/// What a pressed control shows that it costs and gives: the amounts on the control itself, and those on the card around
/// it that stand in no other control. Once any of them changes hands, every other must follow within a few seconds, in the
/// amount shown, and a control that says how many it draws must open that many cards.
/// </summary>
internal sealed partial class Offer
{
    /// <summary>How long the rest of an offer may take once a part of it has changed hands.</summary>
    public const int PatienceFrames = 3 * Frame.PerSecond;

    private readonly List<Part> parts = [];
    private readonly HashSet<object> cards = [];

    /// <summary>The changes of a holding on the card that matched none of its amounts.</summary>
    private readonly HashSet<Part> instead = [];

    private Offer(SceneObject control, int press, long frame)
    {
        Control = control;
        Press = press;
        PressedAt = frame;
    }

    public SceneObject Control { get; }

    /// <summary>The number of the press, as the ledger counts them.</summary>
    public int Press { get; }

    public long PressedAt { get; }

    /// <summary>How many cards the control says that it draws, as in "Open x10"; 0 for a control that draws none.</summary>
    public int Draws { get; private set; }

    /// <summary>The frame at which a first part changed hands; none while none has.</summary>
    public long? TakenAt { get; private set; }

    public bool IsEmpty => parts.Count == 0 && Draws == 0;

    /// <summary>Reads what the control and its card show, on the control's own screen.</summary>
    public static Offer Read(SceneObject control, int press, long frame)
    {
        var offer = new Offer(control, press, frame);
        var screen = control.GetAbove<IUIScreenController>();
        foreach (var part in control.Tree().Where(part => part.IsActiveInScene))
        {
            if (part.Get<Text>() is { } text && part.GetAbove<IconView>() is null && Draw().Match(Shown.Plain(text.Value)) is { Success: true } draw)
                offer.Draws = int.Parse(draw.Groups[1].Value, CultureInfo.InvariantCulture);
            foreach (var (holding, amount, isGain) in Shown.On(part, isOnControl: true))
                offer.parts.Add(new Part(holding, isGain ? amount : -amount));
        }

        // The card is the control's parent: further out stand other cards, and the things that a screen is about. A reward
        // card that is out already came with an earlier press.
        if (control.Parent is { } card && card.GetAbove<IUIScreenController>() == screen)
        {
            foreach (var part in card.Tree().Where(part => part.IsActiveInScene && !part.IsWithin(control) && !IsInOtherControl(part, card)
                && part.GetAbove<IconViewInGacha>() is null))
            {
                foreach (var (holding, amount, isGain) in Shown.On(part))
                    offer.parts.Add(new Part(holding, isGain ? amount : -amount));
            }
        }

        offer.parts.AddRange(Shown.PriceOfLevel(control).Select(price => new Part(price.Holding, price.Delta)));
        return offer;
    }

    /// <summary>Takes a change as one part of the offer, or as all its open parts of that holding together.</summary>
    public bool Take(string holding, long delta, long frame)
    {
        var open = parts.Where(part => part.Holding == holding && !part.IsTaken && Math.Sign(part.Delta) == Math.Sign(delta)).ToList();
        List<Part> taken = open.FirstOrDefault(part => part.Delta == delta) is { } one ? [one]
            : open.Count > 1 && open.Sum(part => part.Delta) == delta ? open
            : [];
        foreach (var part in taken)
            part.IsTaken = true;
        if (taken.Count > 0)
            TakenAt ??= frame;
        else if (parts.Any(part => part.Holding == holding))
            instead.Add(new Part(holding, delta) { IsTaken = true });
        return taken.Count > 0;
    }

    /// <summary>The press gave something that its card did not show, as a pull gives the cards that it turns up.</summary>
    public void Took(long frame) => TakenAt ??= frame;

    /// <summary>A reward card that the press turned up, which is then due as well.</summary>
    public void Opened(IconViewInGacha card)
    {
        if (cards.Add(card) && Shown.Read(card) is var (holding, amount, _))
            parts.Add(new Part(holding, amount));
    }

    /// <summary>What is still missing once the offer's patience is over; none while it is untaken, or whole.</summary>
    public string? Shortfall(long frame)
    {
        if (TakenAt is not { } taken || frame - taken <= PatienceFrames)
            return null;
        var missing = parts.Where(part => !part.IsTaken).Select(Missing).ToList();
        if (cards.Count < Draws)
            missing.Add($"{Draws - cards.Count} of its {Draws} cards");
        return missing.Count == 0 ? null
            : $"The press of {Shows}; {PatienceFrames / Frame.PerSecond} s after the first of it changed hands, {string.Join(", ", missing)} never came";
    }

    /// <summary>The control, and what it showed.</summary>
    public string Shows => $"{Control} showed {string.Join(", ", parts.Select(part => part.Describe()))}{(Draws > 0 ? $" and {Draws} cards" : "")}";

    /// <summary>An amount that never came, and what changed of its holding instead.</summary>
    private string Missing(Part part) =>
        instead.Where(other => other.Holding == part.Holding).Select(other => other.Describe()).ToList() is [_, ..] others
            ? $"{part.Describe()} (but {string.Join(" and ", others)})"
            : part.Describe();

    /// <summary>What stands in another control is its own offer.</summary>
    private static bool IsInOtherControl(SceneObject part, SceneObject card)
    {
        for (var above = part; above is not null && above != card; above = above.Parent)
        {
            if (above.Get<Button>() is not null)
                return true;
        }

        return false;
    }

    [GeneratedRegex(@"\bx(\d+)\b")]
    private static partial Regex Draw();

    /// <summary>An amount to be taken, below 0, or given.</summary>
    private sealed record Part(string Holding, long Delta)
    {
        public bool IsTaken { get; set; }

        public string Describe() => $"{(Delta > 0 ? "+" : "")}{Delta} {Holding}";
    }
}
