namespace CartridgeMogul.Workshop.Sounds;

/// <summary>How one file of content/audio is made, and its loudest sample as a share of full scale.</summary>
internal sealed record Recipe(string Name, double Peak, Func<Track> Compose);
