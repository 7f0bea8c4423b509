namespace CartridgeMogul.Engine.Scene;

/// <summary>A node that shows a picture by name.</summary>
public interface IShowsPicture
{
    string? Picture { get; set; }
}
