using System.CommandLine;

namespace CartridgeMogul.Workshop.Sounds;

/// <summary>Synthesises every sound of the game. The same recipes always give the same files.</summary>
public sealed class SoundsTool : ITool
{
    public SoundsTool() => Command.SetAction(_ => WriteAll());

    public Command Command { get; } = new("sounds", "Write content/audio from the sound recipes.");

    private static void WriteAll()
    {
        foreach (var recipe in Effects.All.Append(Music.Loop))
        {
            var path = Path.Combine(Repository.Content, "audio", recipe.Name + ".wav");
            WaveFile.Write(path, recipe.Compose().Master(recipe.Peak));
            Console.WriteLine(path);
        }
    }
}
