namespace CartridgeMogul.Studio;

/// <summary>The founder's stored name has a half for each gender, so that choosing another founder loses neither.</summary>
public static class FounderName
{
    private const string Divider = "/";

    /// <summary>A half that is missing reads as empty.</summary>
    public static string Half(string stored, int gender) => stored.Split(Divider).ElementAtOrDefault(gender) ?? "";

    public static string WithHalf(string stored, int gender, string name) =>
        gender == 0 ? name + Divider + Half(stored, 1) : Half(stored, 0) + Divider + name;

    /// <summary>The usual name filter, which here must also drop the divider.</summary>
    public static string Clean(string text) => NameFilter.Clean(text.Replace(Divider, ""));
}
