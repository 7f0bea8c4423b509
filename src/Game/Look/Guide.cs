namespace CartridgeMogul.Look;

/// <summary>The faces that the guide has been drawn with.</summary>
public enum Mood
{
    Happy,
    Point,
    Think,
    Wow,
    Wink,
}

/// <summary>The friendly face of tutorials and gifts, who is of the founder's gender.</summary>
public static class Guide
{
    public static string Picture(int founderGender, Mood mood) =>
        $"people/guide/{(founderGender == 0 ? 0 : 1)}-{mood}".ToLowerInvariant();
}
