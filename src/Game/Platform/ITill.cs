namespace CartridgeMogul.Platform;

/// <summary>Whatever stands behind the buttons of the offers.</summary>
public interface ITill
{
    bool IsReady { get; }

    /// <summary>Puts an offer to the player, and answers once with whether it was bought.</summary>
    void Ask(string name, string picture, Action<bool> answer);
}
