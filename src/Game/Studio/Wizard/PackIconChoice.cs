namespace CartridgeMogul.Studio;

/// <summary>A pack's icon as the wizard offers it. The pack decides what a click on it does.</summary>
public sealed record PackIconChoice(string Id, string Picture, bool Owned, bool IsNew, Action OnClick);
