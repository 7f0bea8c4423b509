namespace CartridgeMogul.Engine.Audio;

/// <summary>The sounds of one folder, by file name without the extension.</summary>
public sealed class SoundLibrary(string folder)
{
    private readonly Dictionary<string, SoundClip> clips = [];

    public SoundClip Get(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = new SoundClip(Path.Combine(folder, name + ".wav"));
        return clip;
    }
}
