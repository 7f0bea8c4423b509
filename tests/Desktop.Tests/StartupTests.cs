/*
 * Opens real data folders through Launcher.OpenDataFolder and compares the whole text of each
 * refusal, which Refusal takes from the StartupException. Two further tests cover the check of
 * --data in LaunchOptions and the wrapping of a long message for the message box. xUnit makes a
 * new instance for each test, so each has a root folder of its own, deleted in Dispose.
 */
using CartridgeMogul.Desktop.Window;
using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests;

/// <summary>Each way in which the game refuses to start says why in one line, in words a player can act on.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("cartridge-mogul-startup-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway()
    {
        var folder = Path.Combine(root, "data");
        var (_, first) = Launcher.OpenDataFolder(folder, NullLogger.Instance);
        // The first store stays open during the second attempt, as holding it is what causes the
        // refusal.
        using (first)
            Assert.Equal($"Another copy of the game is already using {folder}.", Refusal(folder));
        // Once the first store is disposed the same folder opens again, so the claim on it ends
        // with its holder.
        Launcher.OpenDataFolder(folder, NullLogger.Instance).Store.Dispose();
    }

    [Fact]
    public void ABadSettingsFileIsNamedWithItsLine()
    {
        // The line break after the brace puts timeHost on the second line, the number which the
        // message must give.
        File.WriteAllText(Path.Combine(root, "settings.json"), "{\n  \"timeHost\": \"time.example.org\"\n}");
        Assert.Equal($"settings.json in {root}, line 2: `timeHost` must be a web address.", Refusal(root));
    }

    [Fact]
    public void AFolderThatCannotBeMadeAsksForAnother()
    {
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "");
        // The file is in the way both as the folder itself and as its parent; either way the
        // message names the file as the obstacle.
        foreach (var folder in new[] { file, Path.Combine(file, "data") })
        {
            var expected =
                $"The data folder {folder} cannot be made, as {file} is a file. Name another folder with --data.";
            Assert.Equal(expected, Refusal(folder));
        }

        // Nobody may make a folder here, root included, who could make one anywhere else.
        if (OperatingSystem.IsLinux())
        {
            const string Forbidden = "/proc/cartridge-mogul";
            Assert.Equal(
                $"The game may not write in {Forbidden}. Name another folder with --data.",
                Refusal(Forbidden)
            );
        }
    }

    [Fact]
    public void AFolderThatIsThereButCannotBeWrittenIsTurnedAwayAlike()
    {
        var readOnly = Directory.CreateDirectory(Path.Combine(root, "read-only")).FullName;
        // Opening succeeds while the folder is still writable, and the store is disposed, so
        // neither a missing folder nor a second copy can explain the later refusal.
        Launcher.OpenDataFolder(readOnly, NullLogger.Instance).Store.Dispose();
        List<string> folders = [];
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(readOnly, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // Whoever may write anyway, as root may, has no such folder to be refused.
            if (!CanWriteIn(readOnly))
                folders.Add(readOnly);
        }
        // Not even root may write here.
        if (OperatingSystem.IsLinux())
            folders.Add("/proc");

        Assert.NotEmpty(folders);
        foreach (var folder in folders)
            Assert.Equal($"The game may not write in {folder}. Name another folder with --data.", Refusal(folder));
        // Dispose needs the write permission back to delete anything inside the folder.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(readOnly, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [Fact]
    public void DataMustNameAFolder()
    {
        var file = Path.Combine(root, "save.db");
        File.WriteAllText(file, "");
        List<string> said = [];

        // The callback returns 0, so a result of 2 comes from Dispatch itself. With a real folder,
        // below, the callback's 0 comes through.
        Assert.Equal(2, LaunchOptions.Dispatch(["--data", file], _ => 0, said.Add));
        Assert.Equal([$"--data must name a folder, and {file} is a file. Try --help."], said);
        Assert.Equal(0, LaunchOptions.Dispatch(["--data", root], _ => 0, said.Add));
    }

    [Fact]
    public void TheMessageBoxBreaksALongRefusalIntoLinesThatFitTheScreen()
    {
        // The path is 151 characters without a space, so breaking at spaces alone may not keep a
        // line within the limit.
        var file = "/home/ada/" + string.Concat(Enumerable.Repeat("very-long-folder-name/", 6)) + "notes.txt";
        var message =
            $"The data folder {file}/data cannot be made, as {file} is a file. Name another folder with --data.";
        var lines = MessageLines.Wrap(message, MessageLines.FitAnyScreen).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, MessageLines.FitAnyScreen));
        // A break may take the place of a space, so spaces are left out of the comparison; all
        // other characters must survive in order.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    /// <summary>
    /// Tries a real write, as permission bits do not bind root. The probe file vanishes when
    /// closed, and an exception of another type fails the test.
    /// </summary>
    private static bool CanWriteIn(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Refusal(string folder) =>
        Assert.Throws<StartupException>(() => Launcher.OpenDataFolder(folder, NullLogger.Instance)).Message;
}
