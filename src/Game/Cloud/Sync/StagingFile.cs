namespace CartridgeMogul.Cloud;

/// <summary>The file in the data folder that holds a record on its way to or from the cloud.</summary>
internal sealed class StagingFile(GameManager game) : Handler(game)
{
    private readonly string path = Path.Combine(game.Services.DataFolder, "trash.json");
    private bool isWritten;

    private ICloudFiles Files => Game.Session.CloudFiles;

    public void Write(byte[] record) => isWritten = DataFile.TryWrite(path, record, Game.Log);

    /// <summary>Whatever an earlier run left here must never go up in place of the record.</summary>
    public Task UploadAs(string name, string? replacing) =>
        isWritten
            ? Files.Upload(name, path, replacing)
            : Task.FromException(new IOException($"{path} was not written."));

    public Task<string?> Download(string name) => Files.Download(name, path);

    public byte[] Read() => DataFile.TryRead(path, Game.Log) ?? [];

    public void Delete()
    {
        isWritten = false;
        DataFile.TryDelete(path, Game.Log);
    }
}
