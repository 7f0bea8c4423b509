namespace CartridgeMogul.Icons;

/// <summary>The time during which one pack is on sale.</summary>
public sealed record SaleRun(string BundleName, DateTime Start, DateTime End);

/// <summary>Which packs exist and in what version, when each is on sale, and which are given away.</summary>
public sealed record PackCatalogue(
    ImmutableDictionary<string, int> Versions,
    ImmutableArray<SaleRun> Queue,
    ImmutableArray<string> Free
)
{
    public const string FileName = "icon-catalogue.json";

    /// <summary>How many packs of the sale queue one launch fetches.</summary>
    public const int MaxDownloadCount = 3;

    /// <summary>Null for an unreadable document. Entries with an unsafe name or an impossible date are left out.</summary>
    public static PackCatalogue? Parse(byte[]? json)
    {
        if (PackJson.TryRead(json, PackJson.Default.CatalogueDocument) is not { } document)
            return null;
        var versions = Sound(document.Iconbundles)
            .DistinctBy(pack => pack.BundleName)
            .ToImmutableDictionary(pack => pack.BundleName, pack => pack.BundleVersion);
        var runs = Sound(document.BundleQ).Where(entry => versions.ContainsKey(entry.BundleName)).Select(RunOf);
        var free = Sound(document.FreebundleQ).Select(entry => entry.BundleName).Distinct();
        return new(versions, [.. runs.OfType<SaleRun>()], [.. free]);
    }

    /// <summary>The queue repeated without end: each run moves by whole rounds to its first turn that is not over.</summary>
    public PackCatalogue RolledTo(DateTime now)
    {
        if (Queue.IsEmpty)
            return this;
        var round = Queue.Max(run => run.End) - Queue.Min(run => run.Start);
        var rolled = Queue.Select(run =>
        {
            var shift = TimeSpan.FromTicks(round.Ticks * ((long)Math.Floor((now - run.End) / round) + 1));
            return run with { Start = run.Start + shift, End = run.End + shift };
        });
        return this with { Queue = [.. rolled.OrderBy(run => run.Start)] };
    }

    /// <summary>The next runs, owned or not. A pack has one stored run, so a later turn of the same pack waits.</summary>
    public IEnumerable<SaleRun> ToFetch(DateTime now) =>
        Queue.Where(run => now <= run.End).DistinctBy(run => run.BundleName).Take(MaxDownloadCount);

    /// <summary>The packs that are neither the player's nor among the next to be sold.</summary>
    public IEnumerable<string> ToClear(IReadOnlyCollection<string> kept, DateTime now)
    {
        var upcoming = Queue.Where(run => now < run.End).Select(run => run.BundleName);
        return Versions.Keys.Except(kept).Except(upcoming.Except(kept).Take(MaxDownloadCount));
    }

    private static IEnumerable<CatalogueEntry> Sound(CatalogueEntry?[]? entries) =>
        (entries ?? []).OfType<CatalogueEntry>().Where(entry => PackName.IsValid(entry.BundleName));

    private static SaleRun? RunOf(CatalogueEntry entry) =>
        (entry.StartDay?.ToDate(), entry.EndDay?.ToDate()) is ({ } start, { } end)
            ? new SaleRun(entry.BundleName, start, end)
            : null;
}
