using System.Text.Json;
using System.Xml.Linq;

namespace CartridgeMogul.Workshop.People;

/// <summary>Somebody's appearance. Lists of names are separated by spaces.</summary>
/// <param name="Path">What the names of their pictures begin with.</param>
/// <param name="Sets">The sets of shots to take of them.</param>
/// <param name="Station">The parts that they work with, which a shot may swap for others.</param>
public sealed record Appearance(
    string Path,
    string Sets,
    string Wears,
    Dictionary<string, string> Colours,
    string Station = "",
    string Motion = "rest",
    string Tags = ""
);

/// <summary>A picture, or a loop of them, that is taken of everybody who asks for its set.</summary>
/// <param name="Frenzy">How much wider than usual the limbs swing.</param>
/// <param name="Slouch">How far the body sinks from its pose; the head nods with it.</param>
public sealed record Shot(
    string Set,
    string Name,
    string View,
    string Tags,
    int Frames = 1,
    string? Station = null,
    string? Motion = null,
    float Frenzy = 1,
    float Slouch = 0
);

/// <summary>The parts, motions, shots and looks that people are drawn from.</summary>
public sealed class PeopleKit(string folder)
{
    private readonly Dictionary<string, XElement> parts = Directory
        .EnumerateFiles(Path.Combine(folder, "parts"), "*.svg")
        .SelectMany(file => XElement.Load(file).Elements())
        .ToDictionary(part => (string?)part.Attribute("id") ?? "");
    private readonly Dictionary<string, Motion> motions = Rows<Motion>(folder, "motions").ToDictionary(row => row.Name);
    private readonly ILookup<string, Shot> shots = Rows<Shot>(folder, "shots").ToLookup(shot => shot.Set);

    public IEnumerable<(string Name, string Svg)> Draw() =>
        from look in Rows<Appearance>(folder, "looks")
        from shot in Words(look.Sets).SelectMany(set => shots[set])
        from frame in Enumerable.Range(0, shot.Frames)
        select (look.Path + shot.Name + (shot.Frames > 1 ? $"-{frame + 1}" : ""), Draw(look, shot, frame));

    private static string[] Words(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static T[] Rows<T>(string folder, string table) =>
        JsonSerializer.Deserialize<T[]>(
            File.ReadAllText(Path.Combine(folder, table + ".json")),
            JsonSerializerOptions.Web
        ) ?? [];

    private string Draw(Appearance look, Shot shot, int frame)
    {
        var worn = Words($"{shot.View} {look.Wears} {shot.Station ?? look.Station}");
        var pose = motions[shot.Motion ?? look.Motion].PoseAt(frame, shot.Frenzy, shot.Slouch);
        return new Figure(
            [.. worn.Select(name => parts[name])],
            [.. worn, .. Words($"{look.Tags} {shot.Tags} {frame + 1}")],
            new Variables(worn.Select(name => parts[name]), pose.Concat(look.Colours)),
            frame
        ).ToSvg();
    }
}
