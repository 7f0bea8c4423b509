namespace CartridgeMogul.Icons;

/// <summary>One load of a pack, and those who wait for it.</summary>
internal sealed class AssetConfig(string path)
{
    private Action<AssetBundle>? completed;
    private Action? failed;

    public string Path { get; } = path;
    public AssetBundle? Bundle { get; private set; }
    public bool Failed { get; private set; }

    /// <summary>Calls one of the two back, once: now if the load is over, or else when it ends.</summary>
    public void Report(Action<AssetBundle> onComplete, Action? onFailure)
    {
        completed += onComplete;
        failed += onFailure;
        if (Bundle is not null || Failed)
            End(Bundle);
    }

    public void End(AssetBundle? bundle)
    {
        Bundle = bundle;
        Failed = bundle is null;

        // A callback may ask for the pack again, so the waiting list is emptied first.
        var onComplete = completed;
        var onFailure = failed;
        completed = null;
        failed = null;
        if (bundle is null)
            onFailure?.Invoke();
        else
            onComplete?.Invoke(bundle);
    }
}
