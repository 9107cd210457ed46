/*
 * Holds the list of what the benchmarks measure, and judges and formats the results. A bench turns
 * a number into a Reading with Figure.Is, and the Reading compares itself with the targets of its
 * figure. BenchVerb walks Figure.All to print the rows, so a figure that is not in it is never
 * shown.
 */
namespace Hatchguard.Tools;

/// <summary>Something that the benchmark measures, with its name in JSON and its target.</summary>
internal sealed record Figure(string Key, string Title, double? AtMost = null, double? AtLeast = null)
{
    public static readonly Figure StepMedian = new("stepMsMedian", "A step with its draw list, median (ms)", AtMost: 0.5);
    public static readonly Figure StepP99 = new("stepMsP99", "A step with its draw list, 99th percentile (ms)", AtMost: 2);
    public static readonly Figure Allocation = new("bytesPerFrame", "Allocation by all threads (bytes a frame)", AtMost: 2048);
    public static readonly Figure DrawCalls = new("drawCalls", "Draw calls, the most in a frame", AtMost: 20);
    public static readonly Figure Quads = new("quadsPerFrame", "Quads drawn, the most in a frame", AtMost: 3100);
    public static readonly Figure Pixels = new("pixelsPerFrame", "Pixels covered, the most in a frame");
    /// <summary>
    /// The window's area is the unit: 4.6 means that the fullest frame painted as many pixels as
    /// 4.6 windows hold.
    /// </summary>
    public static readonly Figure Coverage = new("pixelsOverWindow", "Those over the window's pixels", AtMost: 4.6);
    public static readonly Figure WholeFrame = new("frameMs", "A whole frame at 1080p, painted, median (ms)", AtMost: 16.667);
    public static readonly Figure Floor = new("floorMs", "Its draw calls sent again, median (ms)");
    /// <summary>
    /// A ratio of two medians: 13 ms over a floor of 10 ms gives 1.3, which just passes.
    /// </summary>
    public static readonly Figure OverFloor = new("frameOverFloor", "The one over the other", AtMost: 1.3);
    /// <summary>
    /// Here more is better, so the target is a lower bound.
    /// </summary>
    public static readonly Figure Pace = new("timesRealTime", "An ordinary battle, undrawn (times real time)", AtLeast: 200);
    public static readonly Figure FirstFrame = new("launchToFirstFrameS", "Launch to first frame (s)", AtMost: 1);
    public static readonly Figure World = new("launchToWorldS", "Launch to a usable world screen (s)", AtMost: 4);
    public static readonly Figure Debut = new("worstFirstFrameMs", "Worst frame of a first appearance (ms)", AtMost: 33);
    public static readonly Figure Memory = new("memoryMb", "Memory at 1080p, at its peak (MB)", AtMost: 400);

    /// <summary>Over the timed frames in the window. A collection of a generation collects the younger ones too.</summary>
    public static readonly Figure[] Collections =
    [
        new("collectionsGen0", "Collections of generation 0 and up"),
        new("collectionsGen1", "Collections of generation 1 and up"),
        new("collectionsGen2", "Collections of generation 2"),
    ];

    /// <summary>
    /// Has to stay below the fields it lists: static fields are set in the order of the text, and
    /// one further down would still be null here. The keys must differ, since they become the keys
    /// of a dictionary.
    /// </summary>
    public static readonly Figure[] All =
        [StepMedian, StepP99, Allocation, .. Collections, DrawCalls, Quads, Pixels, Coverage, WholeFrame, Floor, OverFloor, Pace, FirstFrame, World, Debut, Memory];

    /// <summary>
    /// Rounds before the target is checked, so 16.6674 becomes 16.667 and still meets a target of
    /// 16.667.
    /// </summary>
    public Reading Is(double value, string remark = "") => new(this, Math.Round(value, 3), remark);
}

/// <summary>What a figure came to; none where it was not measured.</summary>
internal sealed record Reading(Figure Figure, double? Value, string Remark = "")
{
    /// <summary>
    /// A comparison with null is false, so neither an unmeasured value nor a figure without a
    /// target is ever missed. A value equal to its target passes.
    /// </summary>
    public bool IsMissed => Value > Figure.AtMost || Value < Figure.AtLeast;

    public override string ToString()
    {
        var target = Figure.AtMost is { } most ? $"at most {most}" : Figure.AtLeast is { } least ? $"at least {least}" : "";
        var verdict = IsMissed ? "MISSED" : "";
        // Pads to fixed columns, with titles to the left and values to the right; TrimEnd drops
        // the blanks of empty last columns.
        return $"{Figure.Title,-48}{Value?.ToString() ?? "not measured",12}   {target,-16}{verdict,-8}{Remark}".TrimEnd();
    }
}
