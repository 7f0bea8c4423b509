namespace CartridgeMogul.Studio;

/// <summary>The players of one game. New downloads pile up uncounted until somebody looks at the statistics.</summary>
public readonly record struct DownloadCounter(BigInteger Uncounted, BigInteger Total, BigInteger Uninstalls)
{
    public BigInteger ActiveUsers => BigInteger.Abs(Total - Uninstalls);

    public DownloadCounter Grown(int downloads) => this with { Uncounted = Uncounted + downloads };

    /// <summary>An update makes the news, which adds a tenth.</summary>
    public DownloadCounter Updated() => this with { Uncounted = Uncounted + Uncounted / 10 };

    public DownloadCounter Counted(int uninstallPercent) =>
        new(0, Total + Uncounted, Uninstalls + Uncounted * uninstallPercent / 100);
}
