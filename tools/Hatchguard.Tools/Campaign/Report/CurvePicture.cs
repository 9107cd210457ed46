/*
 * Turns the journals into figures by stage and builds the picture as a tree of SVG elements. Draw
 * lays out two charts over a shared horizontal scale, with the map names below them, and its local
 * functions convert stage and value to coordinates. Box, Words and Shape make the elements, and
 * With fills them. Later elements are painted over earlier ones, so the order of creation matters.
 */
using System.Xml.Linq;

namespace Hatchguard.Tools;

/// <summary>Draws attempts and battle length by stage as two bar charts in one SVG picture.</summary>
internal static class CurvePicture
{
    private const int Width = 1020;
    private const int Height = 560;
    private const int Left = 50;
    private const int PlotWidth = 950;
    private const int ChartHeight = 170;
    private const string Ground = "#2b1b3d";
    private const string Ink = "#f3ecff";
    private const string FaintInk = "#5d4a80";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] MapColours = ["#5fbf4a", "#22a7a0", "#f2603c", "#3fa6f0", "#ffcf3f", "#a57cf0"];

    /// <summary>
    /// Needs at least one journal, and takes them to be in seed order, as the caption names the
    /// first and the last.
    /// </summary>
    public static XElement Draw(IReadOnlyList<Journal> journals, Habits habits)
    {
        var stages = StageFigures.Of(journals);
        var pitch = (double)PlotWidth / stages.Count;
        var source = $"The {habits.Name} bot on seeds {journals[0].Seed} to {journals[^1].Seed}";
        return Shape("svg", ("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 15)).With(
            Box(0, 0, Width, Height, Ground),
            Chart("Attempts: the mean, and as a dot the most", 240, stage => stage.Attempts, stage => stage.MostAttempts),
            Chart("Battle length: the median, in minutes", 490, stage => stage.MedianSeconds / 60),
            stages.Index().GroupBy(each => each.Item.Map, each => each.Index)
                .Select(map => Words($"Map {map.Key}", X(map.Average()), 520, "middle")),
            Words(source, Left + PlotWidth, 40, "end"));

        // The middle of a stage's column: with 50 stages the pitch is 19, so index 0 lies at 59.5.
        // Map names pass the average index of their stages.
        double X(double index) => Left + (index + 0.5) * pitch;

        IEnumerable<XElement> Chart(
            string title, int baseline, Func<StageFigures, double> bar, Func<StageFigures, double>? dot = null)
        {
            // The scale ends at the next whole number, so a highest value of 3.2 gives marks from
            // 0 to 4. Where there are dots they set the scale, being the most where the bars are
            // the mean.
            var top = (int)Math.Ceiling(stages.Max(dot ?? bar));
            // SVG counts y downwards, so higher values are subtracted from the baseline: 2 on a
            // scale to 4 lies 85 above it.
            double Y(double value) => baseline - ChartHeight * value / top;

            yield return Words(title, Left, baseline - ChartHeight - 30, "start").With(new XAttribute("font-weight", "bold"));
            for (var mark = 0; mark <= top; mark++)
            {
                // Drawn before the bars, which therefore cover the lines.
                yield return Box(Left, Y(mark), PlotWidth, 1, FaintInk);
                yield return Words($"{mark}", Left - 12, Y(mark) + 5, "end");
            }
            foreach (var (index, stage) in stages.Index())
            {
                // Maps count from 1, and a seventh would start again with the first colour.
                var (y, colour) = (Y(bar(stage)), MapColours[(stage.Map - 1) % MapColours.Length]);
                // Starting 0.4 of a pitch left of the middle and 0.8 wide, the bar leaves a tenth
                // of a pitch free on either side.
                yield return Box(X(index - 0.4), y, pitch * 0.8, baseline - y, colour);
                if (dot is not null)
                    yield return Shape("circle", ("cx", X(index)), ("cy", Y(dot(stage))), ("r", 3), ("fill", Ink));
            }
        }
    }

    private static XElement Box(double x, double y, double width, double height, string fill) =>
        Shape("rect", ("x", x), ("y", y), ("width", width), ("height", height), ("fill", fill));

    private static XElement Words(string text, double x, double y, string anchor) =>
        Shape("text", ("x", x), ("y", y), ("text-anchor", anchor), ("fill", Ink)).With(text);

    /// <summary>
    /// Numbers are rounded to one decimal at most; the format has no effect on text.
    /// </summary>
    private static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(each => new XAttribute(each.Name, $"{each.Value:0.#}")));

    /// <summary>
    /// Add unfolds nested sequences, so the charts' iterators run here. Returning the element
    /// allows chaining.
    /// </summary>
    private static XElement With(this XElement element, params object[] content)
    {
        element.Add(content);
        return element;
    }
}
