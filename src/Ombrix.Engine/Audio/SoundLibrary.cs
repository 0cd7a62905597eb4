using System.Reflection;

namespace Cavorin.Engine.Audio;

/// <summary>Every declared sound, by scene and id. It never changes, so all the worlds of a process share one.</summary>
public sealed class SoundLibrary
{
    public static readonly SoundLibrary Empty = new();

    private readonly Dictionary<(string? Scene, string Id), Sound> sounds = [];

    public SoundLibrary(params IEnumerable<SoundSheet> sheets)
    {
        Sheets = [.. sheets];
        foreach (var sheet in Sheets)
        {
            foreach (var sound in sheet.Declared)
            {
                if (!sounds.TryAdd((sheet.Scene, sound.Id), sound))
                    throw new InvalidOperationException($"{sheet.GetType().Name} declares the sound \"{sound.Id}\" a second time.");
            }
        }
    }

    public IReadOnlyList<SoundSheet> Sheets { get; }

    /// <summary>The library of every <see cref="SoundSheet"/> in an assembly.</summary>
    public static SoundLibrary Of(Assembly assembly) => new(assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SoundSheet)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (SoundSheet)Activator.CreateInstance(type)!));

    /// <summary>The sound that this scene declares under an id; with a null scene, the shared one.</summary>
    public Sound? Find(string? scene, string id) => sounds.GetValueOrDefault((scene, id));

    /// <summary>A scene's own sounds; with a null scene, the shared ones that are not songs of a folder.</summary>
    public IEnumerable<Sound> EffectsOf(string? scene) => DeclaredBy(scene).Where(sound => !sound.Id.Contains('/'));

    /// <summary>The shared sounds whose ids are paths in this folder, in the order of their declaration.</summary>
    public List<Sound> Folder(string path) => [.. DeclaredBy(null).Where(sound => sound.Id.StartsWith(path + '/', StringComparison.Ordinal))];

    private IEnumerable<Sound> DeclaredBy(string? scene) => Sheets.Where(sheet => sheet.Scene == scene).SelectMany(sheet => sheet.Declared);
}
