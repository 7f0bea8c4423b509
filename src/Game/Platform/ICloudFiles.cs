namespace CartridgeMogul.Platform;

/// <summary>
/// Where backups are kept, by names such as "folder/file". A task faults or is cancelled when it did not work.
/// A file's version is whatever the store tells one state of it from another by; empty when the store keeps none.
/// </summary>
public interface ICloudFiles
{
    /// <summary>Null only when it is certain that there is no such file; otherwise the version that was fetched.</summary>
    Task<string?> Download(string name, string localPath);

    /// <summary>
    /// Replaces the file in one step, so that a failure leaves the old one. It ends well only once the file has been
    /// read back as it was written.
    /// </summary>
    /// <param name="replacing">The version that the file must still have; null if there must be no file yet, empty to replace whatever is there.</param>
    /// <exception cref="CloudConflictException">The file is no longer as expected, before or after the write.</exception>
    Task Upload(string name, string localPath, string? replacing);

    /// <summary>A file that is not there counts as deleted.</summary>
    Task Delete(string name);
}

/// <summary>Another device has changed or deleted the file since this one looked.</summary>
public sealed class CloudConflictException(string message) : IOException(message);

/// <summary>The store could not be reached at all, so that nothing was sent or fetched.</summary>
public sealed class CloudUnreachableException(string message) : IOException(message);
