namespace Sprindle.Desktop;

/// <summary>Keeps a data folder to one running copy. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Gives no lock if the disk is too full to hold one: a child can still play, though nothing will be kept.</summary>
    public static IDisposable? Take(string folder)
    {
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // An old lock file may be writable in a folder that no longer is.
            File.Create(Path.Combine(folder, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return held;
        }
        catch (IOException error) when (IsDiskFull(error))
        {
            return held;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"Sprindle is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written to; choose another with --data-dir.");
        }
    }

    // ERROR_DISK_FULL on Windows; elsewhere ENOSPC, or EDQUOT for a used-up quota.
    private static bool IsDiskFull(IOException error) => OperatingSystem.IsWindows()
        ? error.HResult == unchecked((int)0x80070070)
        : error.HResult == 28 || error.HResult == (OperatingSystem.IsMacOS() ? 69 : 122);

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
