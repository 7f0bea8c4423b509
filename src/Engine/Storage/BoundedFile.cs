namespace CartridgeMogul.Engine.Storage;

/// <summary>A file of lines that cannot fill the disk: once it is full it replaces its one older copy and starts again.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>May be called from any thread. A line that the disk will not take is dropped.</summary>
    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // No record is worth stopping the game for.
            }
        }
    }
}
