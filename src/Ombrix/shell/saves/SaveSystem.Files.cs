namespace Cavorin;

// Reading and writing whole files. Neither ever throws: a failure is logged and the game goes on.
public sealed partial class SaveSystem
{
    private bool toldCannotSave;

    /// <summary>A save file is about to be written with these bytes.</summary>
    public event Action<string, byte[]>? Writing;

    public static bool WriteFile(string path, object? data) => Write(path, data, announce: null) is null;

    /// <summary>The general table or the profile in a file; null when the file is missing, damaged or holds the other of the two.</summary>
    public static T? LoadFile<T>(string path, bool logsErrors = true) where T : class
    {
        if (string.IsNullOrEmpty(path))
            Log.Error("Could not load file. Incorrect path: " + path);

        try
        {
            if (AtomicFile.Read(path, SaveFileReader.MaxFileBytes) is not { } content)
                return null;
            var root = SaveFileReader.Read(new MemoryStream(content));
            return root is T data && IsSound(root) ? data : throw new InvalidDataException("The save file holds the wrong values.");
        }
        catch (Exception error)
        {
            if (logsErrors)
                Log.Error($"{Path.GetFileName(path)}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a file of the data folder. The first write that fails tells the player, once, that progress is not being kept.
    /// </summary>
    private void Store(string path, object? data)
    {
        if (Write(path, data, bytes => Writing?.Invoke(path, bytes)) is not { } failure || toldCannotSave)
            return;

        toldCannotSave = true;
        var sentence = $"Progress cannot be saved in {dataFolder}: {failure.TrimEnd('.')}.";
        Log.Warning(sentence);
        Main.Instance?.platform.Tell(sentence);
    }

    /// <summary>Null when the file was written, and otherwise what went wrong, which has been logged.</summary>
    private static string? Write(string path, object? data, Action<byte[]>? announce)
    {
        if (data is null)
            return Failed("Could not write file. Data is null!");
        if (string.IsNullOrEmpty(path))
            return Failed("Could not write file. Incorrect path: " + path);

        try
        {
            var content = SaveFileWriter.Write(data);
            announce?.Invoke(content);
            AtomicFile.Write(path, content);
            return null;
        }
        catch (Exception error)
        {
            Failed(error.Message);
            return IsDiskFull(error) ? "the disk is full" : error.Message;
        }
    }

    // No space, or no more of the user's quota: the codes of Linux and macOS, and of Windows.
    private static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: 28 or 122 or 69 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    private static bool IsSound(object root) => (root as StateTable ?? ((SaveProfile)root).data ?? []).All(entry => entry.Key switch
    {
        LAST_PROFILE => entry.Value is int and >= 0 and < ProfileCount,
        PROFILES_PROGRESS or PROFILES_LEVEL => entry.Value is int[] { Length: ProfileCount },
        MUSIC or SOUND or QUALITY_LEVEL or SAVE_VERSION or LAST_COMPLETED_LEVEL or LAST_LEVEL_TO_LOAD => entry.Value is int,
        MANUAL_QUALITY => entry.Value is bool,
        LANGUAGE or LAST_COLLECTED_FINAL_ITEM => entry.Value is string or null,
        _ => true,
    });

    private static string Failed(string message)
    {
        Log.Error(message);
        return message;
    }
}
