namespace CartridgeMogul.Icons;

/// <summary>The catalogue as the server writes it. Anything may be missing.</summary>
internal sealed record CatalogueDocument(
    CatalogueEntry?[]? Iconbundles = null,
    CatalogueEntry?[]? BundleQ = null,
    CatalogueEntry?[]? FreebundleQ = null
);

/// <summary>An entry of any of its three lists, each of which uses some of the members.</summary>
internal sealed record CatalogueEntry(
    string BundleName = "",
    int BundleVersion = 0,
    CatalogueDay? StartDay = null,
    CatalogueDay? EndDay = null
);

/// <summary>A moment in UTC.</summary>
internal sealed record CatalogueDay(int Day = 0, int Month = 0, int Year = 0, int Hour = 0, int Minute = 0)
{
    /// <summary>Null for a day that no calendar has.</summary>
    public DateTime? ToDate()
    {
        try
        {
            return new DateTime(Year, Month, Day, Hour, Minute, 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
