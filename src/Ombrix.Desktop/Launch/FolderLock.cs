namespace Cavorin.Desktop;

/// <summary>Keeps a second game away from the data folder of one that runs, whose saves it would overwrite. The system lets go of the
/// lock when the game ends in any way, so a crash leaves nothing to clear.</summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "ombrix.lock";

    private readonly FileStream? file;

    /// <exception cref="StartupException">Another game holds the folder.</exception>
    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"Ombrix is running already with the data folder {folder}; --data starts it with another one.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is told of by the log, and holds no saves to protect.
        }
    }

    public void Dispose() => file?.Dispose();

    // The runtime locks a file that it opens for itself alone; the error's code says that another has it, on Linux, macOS and Windows.
    private static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
