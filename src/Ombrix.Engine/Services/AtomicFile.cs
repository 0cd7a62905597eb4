using System.Runtime.InteropServices;

namespace Cavorin.Engine.Services;

/// <summary>Replaces a file so that a crash or a full disk leaves the old one or the new one, never a part of either; and reads one
/// back, refusing whatever else may have been put under its name.</summary>
public static partial class AtomicFile
{
    public const string DraftSuffix = ".new";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + DraftSuffix;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>The whole file, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">Something other than a plain file lies under the name, such as a pipe, which would keep
    /// the reader waiting for ever, or a device; or the file holds more than so many bytes.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        if (!File.Exists(path))
            return null;
        if (!IsPlainFile(path))
            throw new InvalidDataException("It is not a plain file.");

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var content = new byte[Math.Min(file.Length, maxBytes) + 1];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length <= maxBytes ? content[..length] : throw new InvalidDataException("The file is too large.");
    }

    // The runtime opens a pipe without a second look, and waits there for a writer. Other systems than Linux keep no pipes among the
    // files of a folder that the game would make, or are left to that.
    private static unsafe bool IsPlainFile(string path)
    {
        const int CurrentFolder = -100, FollowLinks = 0, Type = 0x1, TypeOffset = 28, TypeBits = 0xF000, Plain = 0x8000;
        if (!OperatingSystem.IsLinux())
            return true;

        var status = stackalloc byte[256];
        try
        {
            if (FileStatus(CurrentFolder, path, FollowLinks, Type, status) != 0)
                return true;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
        return (*(ushort*)(status + TypeOffset) & TypeBits) == Plain;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int FileStatus(int folder, string path, int flags, uint mask, byte* status);
}
