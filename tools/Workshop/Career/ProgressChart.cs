/*
 * Turns a diary into the text of one SVG picture, with days running across and counts running up.
 * Draw fixes the length of the day axis from the diary's present moment, then nests the elements
 * in painting order, background first. X and Y place the axes, reset lines and stairs on the same
 * scale, so the curves can be read against one grid.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace CartridgeMogul.Workshop;

/// <summary>Draws the missions done and the levels reached over the days of a career, as SVG.</summary>
public sealed class ProgressChart
{
    private const int Width = 800;
    private const int Height = 440;
    private const int Margin = 56;
    private const int HighestCount = 80;
    private const string Ink = "#2B2350";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly int days;

    /// <summary>
    /// Counts the day under way as a whole one: day 6.3 gives an axis of 7. The result is at least
    /// 1, so X can divide by it.
    /// </summary>
    private ProgressChart(Diary diary) => days = (int)diary.Now.Day + 1;

    public static string Draw(Diary diary)
    {
        var chart = new ProgressChart(diary);
        return Element(
                "svg",
                [("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 14)],
                Element("rect", [("width", Width), ("height", Height), ("rx", 16), ("fill", "#FFF8EC")]),
                chart.Axes(),
                chart.Resets(diary.Resets, "#E8A100"),
                chart.Stairs(diary.Levels, first: 1, "#2F9BE0"),
                chart.Stairs(diary.MissionEnds, first: 0, "#E5484D"),
                Text(200, 32, "missions done", "#E5484D"),
                Text(400, 32, "highest level", "#2F9BE0"),
                Text(600, 32, "prestige resets", "#E8A100")
            ) + "\n";
    }

    /// <summary>
    /// SVG's y grows downwards, so higher counts get smaller values: 0 lies at 384, 40 at 220 and
    /// 80 at 56. Counts above HighestCount run into the top margin. The 2.0 keeps the division
    /// fractional.
    /// </summary>
    private static double Y(int count) =>
        Math.Round(Height - Margin - (Height - 2.0 * Margin) * count / HighestCount, 1);

    /// <summary>
    /// The children need the SVG namespace as well as the root. XElement unrolls sequences in the
    /// content, such as the one from Axes.
    /// </summary>
    private static XElement Element(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(pair => new XAttribute(pair.Name, pair.Value)), content);

    private static XElement Text(double x, double y, object words, string colour = Ink) =>
        Element("text", [("x", x), ("y", y), ("fill", colour), ("text-anchor", "middle")], words);

    private static XElement Line(string path, string colour, double width) =>
        Element("path", [("d", path), ("fill", "none"), ("stroke", colour), ("stroke-width", width)]);

    private double X(double day) => Math.Round(Margin + (Width - 2 * Margin) * day / days, 1);

    private IEnumerable<XElement> Axes()
    {
        for (var count = 0; count <= HighestCount; count += 10)
        {
            yield return Line(Invariant($"M{X(0)} {Y(count)}H{X(days)}"), Ink, count == 0 ? 1.5 : 0.2);
            yield return Text(X(0) - 20, Y(count) + 5, count);
        }
        // Widens the step as careers grow: 14 days are labelled daily, 15 every second day.
        for (var day = 0; day <= days; day += 1 + days / 15)
            yield return Text(X(day), Y(0) + 20, day);
        yield return Text(Width / 2, Y(0) + 42, "days since the first start");
    }

    /// <summary>
    /// One path holds a separate vertical stroke for each reset.
    /// </summary>
    private XElement Resets(IEnumerable<Moment> resets, string colour) =>
        Line(string.Concat(resets.Select(reset => Invariant($"M{X(reset.Day)} {Y(0)}V{Y(HighestCount)}"))), colour, 1);

    /// <summary>
    /// Runs level to the day of each step, then climbs by one. Levels start from 1 because their
    /// first entry is level 2. The steps must be in order of time, and the line stops at the last.
    /// </summary>
    private XElement Stairs(IEnumerable<Moment> steps, int first, string colour) =>
        Line(
            Invariant($"M{X(0)} {Y(first)}")
                + string.Concat(steps.Select((step, index) => Invariant($"H{X(step.Day)}V{Y(first + index + 1)}"))),
            colour,
            3
        );
}
