namespace CartridgeMogul.Engine.Storage;

/// <summary>Whole files beside the save. Trouble with the disk is logged and answered, never thrown.</summary>
public static class DataFile
{
    /// <summary>The file's bytes; null when it is missing or cannot be read.</summary>
    public static byte[]? TryRead(string path, ILogger log)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Try(() => bytes = File.ReadAllBytes(path), path, log);
        return bytes;
    }

    /// <summary>Replaces the file in one step: a failure or a crash leaves the old one as it was.</summary>
    public static bool TryWrite(string path, byte[] bytes, ILogger log) => Try(() => Replace(path, bytes), path, log);

    public static bool TryDelete(string path, ILogger log) => Try(() => File.Delete(path), path, log);

    private static void Replace(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private static bool Try(Action work, string path, ILogger log)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(error, "The file {Path} could not be used", path);
            return false;
        }
    }
}
