namespace CartridgeMogul.Monetisation;

/// <summary>The ad that one unit holds ready, and the counts that the inspector shows.</summary>
public sealed class HouseAdSlot(AdUnit unit)
{
    public AdUnit Unit { get; } = unit;
    public OtherGame? Ad { get; private set; }
    public int Requests { get; private set; }
    public int Fills { get; private set; }
    public int Showings { get; private set; }

    /// <summary>Notes the answer to a request, which is null when there was nothing to be had.</summary>
    public void Fill(OtherGame? ad)
    {
        Ad = ad;
        Requests++;
        Fills += ad is null ? 0 : 1;
    }

    public OtherGame? Take()
    {
        var taken = Ad;
        Ad = null;
        Showings += taken is null ? 0 : 1;
        return taken;
    }
}
