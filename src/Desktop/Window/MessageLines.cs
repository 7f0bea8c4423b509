namespace CartridgeMogul.Desktop.Window;

/// <summary>Breaks a message into lines for a box that cannot do it itself.</summary>
public static class MessageLines
{
    /// <summary>So many characters of the box's font fit across the smallest screen that the game runs on.</summary>
    public const int FitAnyScreen = 60;

    /// <summary>Breaks at spaces, and a word longer than a line, such as a folder's path, at the line's end.</summary>
    public static string Wrap(string message, int columns)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var rest = word;
                if (line.Length > 0 && line.Length + 1 + rest.Length > columns)
                {
                    lines.Add(line);
                    line = "";
                }
                while (rest.Length > columns)
                {
                    lines.Add(rest[..columns]);
                    rest = rest[columns..];
                }
                line = line.Length == 0 ? rest : $"{line} {rest}";
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }
}
