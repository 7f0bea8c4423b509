namespace CartridgeMogul.Engine.Text;

/// <summary>
/// Which form of a word a whole number takes in each language: Russian says 1 минута, 3 минуты, 5 минут, and Arabic has
/// six forms where English has two. Only whole numbers are ever counted, so the forms that fractions need are left out.
/// </summary>
public static class Plurals
{
    public const string Zero = "zero";
    public const string One = "one";
    public const string Two = "two";
    public const string Few = "few";
    public const string Many = "many";
    public const string Other = "other";

    /// <summary>The forms that a text in the language with this tag must give.</summary>
    public static ImmutableArray<string> FormsOf(string languageTag) =>
        Family(languageTag) switch
        {
            Kind.None => [Other],
            Kind.Slavic => [One, Few, Many],
            Kind.Arabic => [Zero, One, Two, Few, Many, Other],
            _ => [One, Other],
        };

    public static string FormOf(string languageTag, BigInteger count)
    {
        var n = BigInteger.Abs(count);
        var (tens, hundreds) = ((int)(n % 10), (int)(n % 100));
        return Family(languageTag) switch
        {
            Kind.None => Other,
            Kind.OneForZeroToo => n <= 1 ? One : Other,
            Kind.Slavic when languageTag == "pl" => n == 1 ? One
            : IsFew(tens, hundreds) ? Few
            : Many,
            Kind.Slavic => tens == 1 && hundreds != 11 ? One
            : IsFew(tens, hundreds) ? Few
            : Many,
            Kind.Arabic => n.IsZero ? Zero
            : n.IsOne ? One
            : n == 2 ? Two
            : hundreds is >= 3 and <= 10 ? Few
            : hundreds is >= 11 ? Many
            : Other,
            _ => n.IsOne ? One : Other,
        };

        static bool IsFew(int tens, int hundreds) => tens is >= 2 and <= 4 && hundreds is not (>= 12 and <= 14);
    }

    private static Kind Family(string languageTag) =>
        languageTag.Split('-')[0] switch
        {
            "ja" or "ko" or "zh" or "id" => Kind.None,
            "fr" or "pt" => Kind.OneForZeroToo,
            "ru" or "pl" or "uk" => Kind.Slavic,
            "ar" => Kind.Arabic,
            _ => Kind.OneForOne,
        };

    private enum Kind
    {
        OneForOne,
        OneForZeroToo,
        None,
        Slavic,
        Arabic,
    }
}
