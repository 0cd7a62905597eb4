namespace Cavorin.Playtest;

/// <summary>What a sound is to the ear: music, an effect of the scene, or the interface's own.</summary>
public enum Bus { Music, Effects, Interface }

public static class Buses
{
    public static readonly Bus[] All = Enum.GetValues<Bus>();

    private static readonly Lazy<Dictionary<Sound, (Bus Bus, string? Scene)>> sheets = new(() => Sounds.Library.Sheets
        .SelectMany(sheet => sheet.Declared.Select(sound => (sound, Bus: sound.Id.Contains('/') ? Bus.Music
            : sheet is Art.InterfaceSounds ? Bus.Interface : Bus.Effects, sheet.Scene)))
        .ToDictionary(entry => entry.sound, entry => (entry.Bus, entry.Scene)));

    /// <summary>A sound that no sheet declares, such as one that the shell reverses, counts as the interface's.</summary>
    public static Bus Of(Sound sound) => sheets.Value.TryGetValue(sound, out var entry) ? entry.Bus : Bus.Interface;

    /// <summary>The scene whose sheet declares the sound; null for a shared one.</summary>
    public static string? SceneOf(Sound sound) => sheets.Value.GetValueOrDefault(sound).Scene;
}
