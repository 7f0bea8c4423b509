namespace CartridgeMogul.Look;

/// <summary>The friendly face of tutorials and gifts, who is of the founder's gender.</summary>
public static class Guide
{
    public static string Picture(int founderGender, string mood) =>
        $"people/guide/{(founderGender == 0 ? 0 : 1)}-{mood}";
}
