/*
 * Offers each listed picture to a temporary library and reports those that AddSvg turns down; the
 * spread finishes the query before the library is disposed.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Every picture can be drawn.</summary>
public sealed class PicturesCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        using var library = new PictureLibrary(content, new MemoryLog());
        return
        [
            .. content
                .Pictures.Where(name =>
                    !library.AddSvg("trial", File.ReadAllBytes(content.PathOf("art", name + ".svg")))
                )
                .Select(name => $"art/{name}.svg cannot be read"),
        ];
    }
}
