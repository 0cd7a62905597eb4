/*
 * Synthesises the chosen sounds in parallel, writes each to its scene's folder and prints one row
 * of measurements per sound. WriteAll picks the sounds and turns the faults into the exit code,
 * Write makes file and measure, and AsHeard renders through a mixer what is not a loop.
 */
using System.CommandLine;
using NAudio.Wave;

namespace Cavorin.Playtest;

/// <summary>Writes every declared sound as a WAV file, and prints what it measures of each.</summary>
public sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Writes every sound as a WAV file, and fails if one is silent, too loud or has a seam.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go; each scene gets a folder of its own there." };
        var only = new Option<string>("--only") { HelpName = "TEXT", Description = "Only the sounds whose scene or id contains this." };
        Add(folder);
        Add(only);
        // Without --only the filter is empty text, which every name contains, so all sounds are
        // written.
        SetAction(given => WriteAll(given.GetValue(folder)!, given.GetValue(only) ?? ""));
    }

    private static int WriteAll(string folder, string only)
    {
        var wanted = Sounds.Library.Sheets
            .SelectMany(sheet => sheet.Declared.Select(sound => (Name: Path.Join(sheet.Scene, sound.Id), Sound: sound)))
            .Where(entry => entry.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        // AsOrdered keeps the table in the order of the sheets despite the parallel work, and
        // ToList finishes all files before the first row is printed.
        var written = wanted.AsParallel().AsOrdered()
            .Select(entry => (entry.Name, entry.Sound, Measure: Write(entry.Sound, Path.Combine(folder, entry.Name + ".wav"))))
            .ToList();

        Console.WriteLine("seconds   peak   loud  sound");
        foreach (var (name, sound, measure) in written)
            Console.WriteLine($"{sound.Length,7:0.00} {measure.Peak,6:0.0} {measure.Loudness,6:0.0}  {name} {measure.Fault}".TrimEnd());
        // A filter that matches nothing also returns 1, so a mistyped name does not pass as
        // success.
        return written.Count > 0 && written.All(entry => entry.Measure.Fault == null) ? 0 : 1;
    }

    /// <summary>A loop is written dry, so that the file itself joins; any other sound as it is heard, with its reverberation.</summary>
    private static ClipMeasure Write(Sound sound, string path)
    {
        // The measure is taken from this dry clip even where the file holds the mixed version, so
        // a fault concerns the synthesis and not the reverberation.
        var clip = sound.Synthesise(take: 0);
        var (samples, channels) = sound.Recipe.Loops ? (clip, 1) : (AsHeard(sound), Mixer.Channels);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new WaveFileWriter(path, new WaveFormat(Signal.Rate, bits: 16, channels));
        file.WriteSamples(samples, 0, samples.Length);
        return new ClipMeasure(clip, sound.Recipe.Loops);
    }

    private static float[] AsHeard(Sound sound)
    {
        var mixer = new Mixer();
        // Waits until the clip is prepared, because the mixer is read straight after the audition
        // starts.
        mixer.Clips.Prepare([sound]).Wait();
        mixer.Audition(sound);
        // Leaves room for the tail: a 2 s sound in the hall gets 5 s of frames, any other 2.5 s,
        // times the channels.
        var samples = new float[Signal.Frames(sound.Length + (sound.Recipe.Acoustics == Acoustics.Hall ? 3f : 0.5f)) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
