namespace CartridgeMogul.Workshop;

/// <summary>The screens of one feature. Every class that implements this is in the gallery, and in the test that no text overflows.</summary>
public interface IGalleryChapter
{
    void Visit(Tour tour);
}
