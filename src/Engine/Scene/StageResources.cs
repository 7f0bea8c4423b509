namespace CartridgeMogul.Engine.Scene;

/// <summary>What every stage of a running game draws and speaks with. It outlives a restart.</summary>
public sealed class StageResources(ContentFolder content, ILogger log) : IDisposable
{
    private Renderer? renderer;

    public PictureLibrary Pictures { get; } = new(content, log);
    public Localisation Texts { get; } = new(content, log);
    public FontBook Fonts { get; } = new();
    public InputQueue Input { get; } = new();
    public Renderer Renderer => renderer ??= new(Pictures);

    public void Dispose()
    {
        renderer?.Dispose();
        Pictures.Dispose();
        Fonts.Dispose();
    }
}
