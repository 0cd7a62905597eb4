namespace Cavorin;

// Reading and writing whole files. Neither ever throws: a failure is logged and the game goes on.
public sealed partial class SaveSystem
{
    public static bool WriteFile(string path, object? data)
    {
        if (data is null)
            return Failed("Could not write file. Data is null!");
        if (string.IsNullOrEmpty(path))
            return Failed("Could not write file. Incorrect path: " + path);

        try
        {
            AtomicFile.Write(path, SaveFileWriter.Write(data));
            return true;
        }
        catch (Exception error)
        {
            return Failed(error.Message);
        }
    }

    /// <summary>The general table or the profile in a file; null when the file is missing, damaged or holds the other of the two.</summary>
    public static T? LoadFile<T>(string path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            Log.Error("Could not load file. Incorrect path: " + path);
        if (!File.Exists(path))
            return null;

        try
        {
            using var file = File.OpenRead(path);
            var root = SaveFileReader.Read(file);
            return root is T data && IsSound(root) ? data : throw new InvalidDataException("The save file holds the wrong values.");
        }
        catch (Exception error)
        {
            Log.Error($"{Path.GetFileName(path)}: {error.Message}");
            return null;
        }
    }

    private static bool IsSound(object root) => (root as StateTable ?? ((SaveProfile)root).data ?? []).All(entry => entry.Key switch
    {
        LAST_PROFILE => entry.Value is int and >= 0 and < ProfileCount,
        PROFILES_PROGRESS or PROFILES_LEVEL => entry.Value is int[] { Length: ProfileCount },
        MUSIC or SOUND or QUALITY_LEVEL or SAVE_VERSION or LAST_COMPLETED_LEVEL or LAST_LEVEL_TO_LOAD => entry.Value is int,
        MANUAL_QUALITY => entry.Value is bool,
        LANGUAGE or LAST_COLLECTED_FINAL_ITEM => entry.Value is string or null,
        _ => true,
    });

    private static bool Failed(string message)
    {
        Log.Error(message);
        return false;
    }
}
