/*
 * Gives each test a stage over a temporary content folder. The constructor writes the files before
 * opening the resources on them, and Dispose closes the resources before deleting the folder. Drag
 * queues a whole gesture and then runs two frames for it to take effect.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests;

/// <summary>An empty stage over a scrap of content, with a pointer to work it.</summary>
public abstract class TestStage : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("engine-test-");

    protected TestStage()
    {
        Write("text/english/a.json", """{ "A/hello": "Hello", "A/bye": "Bye" }""");
        // German has no A/bye, which leaves one text present in English alone.
        Write("text/german/a.json", """{ "A/hello": "Hallo" }""");
        Write(
            "art/red.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 48"><rect width="96" height="48" fill="red"/></svg>"""
        );
        Resources = new(new(folder.FullName), NullLogger.Instance);
        Stage = new(Resources);
    }

    protected StageResources Resources { get; }
    protected Stage Stage { get; }
    protected InputQueue Input => Resources.Input;

    public void Dispose()
    {
        Resources.Dispose();
        folder.Delete(recursive: true);
    }

    protected void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Advance(1 / 60f);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        // The stop halfway gives the gesture a move between press and release; in a Click all
        // three fall on one point.
        Input.Move(Vector2.Lerp(from, to, 0.5f));
        Input.Release(to);
        Run(2);
    }

    protected void Click(Vector2 point) => Drag(point, point);

    private void Write(string file, string text)
    {
        var info = new FileInfo(Path.Combine(folder.FullName, file));
        // WriteAllText doesn't create missing folders.
        info.Directory?.Create();
        File.WriteAllText(info.FullName, text);
    }
}
