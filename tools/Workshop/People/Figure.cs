using System.Text;
using System.Xml.Linq;

namespace CartridgeMogul.Workshop.People;

/// <summary>
/// Puts one picture together. Parts are SVG symbols made of layers, with three additions:
/// <c>&lt;use href="#hat"/&gt;</c> stands for the "hat" layer of every part that is worn;
/// <c>data-when="rage busy+!1"</c> keeps an element in a rage, or at work except in frame 1;
/// and an attribute <c>"a|b"</c> takes its alternatives in turn from frame to frame.
/// </summary>
public sealed class Figure(XElement[] parts, HashSet<string> tags, Variables variables, int frame)
{
    private const string Opening =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 $width $height" width="$width" height="$height" fill="none" stroke="#2B2350" stroke-width="$line" stroke-linecap="round" stroke-linejoin="round">""";

    public string ToSvg()
    {
        var svg = new StringBuilder(variables.Fill(Opening)).Append('\n');
        foreach (var line in Layer("picture"))
            svg.Append(line).Append('\n');
        return svg.Append("</svg>\n").ToString();
    }

    private IEnumerable<string> Layer(string name) =>
        parts.Elements().Where(layer => (string?)layer.Attribute("data-layer") == name).Elements().SelectMany(Lines);

    private IEnumerable<string> Lines(XElement element)
    {
        if (!IsShown(element))
            return [];
        if (element.Attribute("href") is { } slot)
            return Layer(slot.Value.TrimStart('#'));

        var name = element.Name.LocalName;
        var attributes = string.Concat(element.Attributes().Where(own => !Variables.IsSetting(own)).Select(Written));
        if (!element.HasElements)
            return [$"<{name}{attributes}/>"];

        var inside = element.Elements().SelectMany(Lines).ToList();
        return inside.Count == 0 || attributes == "" ? inside : [$"<{name}{attributes}>", .. inside, $"</{name}>"];
    }

    private bool IsShown(XElement element) =>
        element.Attribute("data-when") is not { } condition
        || condition.Value.Split(' ').Any(occasion => occasion.Split('+').All(Holds));

    private bool Holds(string tag) => tag is ['!', .. var absent] ? !tags.Contains(absent) : tags.Contains(tag);

    private string Written(XAttribute attribute)
    {
        var alternatives = attribute.Value.Split('|');
        return $" {attribute.Name}=\"{variables.Fill(alternatives[frame % alternatives.Length])}\"";
    }
}
