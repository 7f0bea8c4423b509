namespace CartridgeMogul.Icons;

/// <summary>One pack's stored state and, once it has loaded, its icons. Its dates are network time.</summary>
public sealed class GameIconLocalData(Prefs prefs, string bundleName)
{
    private const string DateInfix = "dt.";

    public string BundleName { get; } = bundleName;
    public IconBundleData IconBundleData { get; private set; } = new();
    public ImmutableArray<PackIcon> Icons { get; private set; } = [];

    /// <summary>The catalogue's version of the copy that was loaded last.</summary>
    public Stored<int> BundleVersion { get; } = prefs.Int(bundleName + "BundleVersion");
    public Stored<bool> Purchased { get; } = prefs.Bool(bundleName + "Purchased");

    /// <summary>The pack's chest may still open by itself, once.</summary>
    public Stored<bool> CanAutoEnableUI { get; } = prefs.Bool(bundleName + "CanEnableUI", true);

    /// <summary>Only the cloud record carries this.</summary>
    public Stored<int> BundleActiveCount { get; } = prefs.Int(bundleName + "BundleActiveCount");

    /// <summary>The one trial of this sale run is still to be had.</summary>
    public Stored<bool> CanRent { get; } = prefs.Bool(bundleName + "CanRent", true);
    public Stored<int> BundleIconCount { get; } = prefs.Int(bundleName + "BundleIconCount");
    public Stored<int> ActiveRentIndex { get; } = prefs.Int(bundleName + "ActiveRentIndex", -1);
    public Stored<DateTime> BundleStartDateTime { get; } = prefs.Date(bundleName + "BundleStart", DateInfix);
    public Stored<DateTime> BundleEndDateTime { get; } = prefs.Date(bundleName + "BundleEnd", DateInfix);
    public Stored<DateTime> RentDateTime { get; } = prefs.Date(bundleName + "RentTime", DateInfix);

    public GameIconImageLocalData GetGameIconLocalData(int index) => new(prefs, BundleName, index);

    public void SetGameIconLocalData(IconBundleData descriptor, IEnumerable<IconSpriteData> pictures)
    {
        IconBundleData = descriptor;
        Icons = [.. pictures.Select((sprites, index) => new PackIcon(this, index, sprites))];
        BundleIconCount.Value = Icons.Length;
    }

    public bool IsOnSale(DateTime now) =>
        !Purchased.Value && BundleStartDateTime.Value < now && now < BundleEndDateTime.Value;

    /// <summary>A later start is a new sale run, with a fresh trial.</summary>
    public void Schedule(DateTime start, DateTime end)
    {
        if (!Purchased.Value && BundleStartDateTime.Value < start)
            ResetGameIconData();
        BundleStartDateTime.Value = start;
        BundleEndDateTime.Value = end;
    }

    /// <summary>Spends this run's trial on one icon, never past the end of the sale.</summary>
    public void Rent(int iconIndex, DateTime now, TimeSpan length)
    {
        RentDateTime.Value = length < BundleEndDateTime.Value - now ? now + length : BundleEndDateTime.Value;
        CanRent.Value = false;
        ActiveRentIndex.Value = iconIndex;
    }

    /// <summary>Forgets the sale run and the copy. What the player owns stays owned.</summary>
    public void ResetGameIconData()
    {
        CanRent.Reset();
        BundleVersion.Reset();
        BundleStartDateTime.Reset();
        BundleEndDateTime.Reset();
        RentDateTime.Reset();
        for (var index = 0; index < BundleIconCount.Value; index++)
            GetGameIconLocalData(index).ResetGameIconData();
        BundleIconCount.Reset();
    }
}
