namespace CartridgeMogul.Platform;

/// <summary>Where backups are kept, by names such as "folder/file". A task faults or is cancelled when it did not work.</summary>
public interface ICloudFiles
{
    /// <summary>False only when it is certain that there is no such file.</summary>
    Task<bool> Download(string name, string localPath);

    /// <summary>Replaces the file in one step, so that a failure leaves the old one.</summary>
    Task Upload(string name, string localPath);

    /// <summary>A file that is not there counts as deleted.</summary>
    Task Delete(string name);
}
