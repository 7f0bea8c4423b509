namespace CartridgeMogul.Platform;

/// <summary>The files that a live game would fetch: configuration, league rules, packs.</summary>
public interface IOnlineContent
{
    /// <summary>The files are the ones that shipped in <c>content/online</c>.</summary>
    bool IsBuiltIn { get; }

    /// <summary>A file by its path below the online folder. The task faults or is cancelled when it cannot be had.</summary>
    Task<byte[]> Fetch(string path, TimeSpan? timeout = null);
}
