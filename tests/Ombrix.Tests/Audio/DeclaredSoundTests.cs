/*
 * Synthesises the declared sounds and the bare recipes and hands the samples to ClipMeasure, whose
 * Fault is null when nothing is wrong. Further tests check the measure itself against tones with
 * known faults, the loudness of room beds, the scene names, the repeatability of takes and the
 * pitch of notes.
 */
using Cavorin.Art;
using Cavorin.Playtest;

namespace Cavorin.Tests.Audio;

public class DeclaredSoundTests
{
    public static TheoryData<string> Sheets => [.. Sounds.Library.Sheets.Select(sheet => sheet.GetType().FullName!)];

    [Theory]
    [MemberData(nameof(Sheets))]
    public void EverySoundIsAudibleUnclippedAndWhole(string name)
    {
        var sheet = Sounds.Library.Sheets.Single(sheet => sheet.GetType().FullName == name);
        var faults = sheet.Declared.AsParallel()
            .Select(sound => (sound.Id, new ClipMeasure(sound.Synthesise(take: 0), sound.Recipe.Loops).Fault))
            .Where(found => found.Fault != null);
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryRoomsBedIsOneLoopAsQuietAsTheChaptersAir()
    {
        // Find gives null for a sheet without a bed, which OfType drops, and sheets may share one,
        // hence Distinct. The count is checked first, since Assert.All would pass on an empty
        // list.
        var beds = Sounds.Library.Sheets.Select(sheet => Sounds.Library.Find(sheet.Scene, SoundSheet.RoomBed)).OfType<Sound>().Distinct().ToList();
        Assert.True(beds.Count >= 6);
        Assert.All(beds, bed =>
        {
            Assert.True(bed.Recipe.Loops, bed.Id);
            Assert.InRange(new ClipMeasure(bed.Synthesise(take: 0), loops: true).Loudness, -45f, -37f);
        });
    }

    [Fact]
    public void EverySheetOfASceneNamesOneThatExists() =>
        Assert.All(Sounds.Library.Sheets.Select(sheet => sheet.Scene).OfType<string>(), scene => Assert.Contains(scene, SceneTable.Names));

    /// <summary>
    /// One second at 220 Hz holds whole cycles, so its end meets its start. At 220.25 Hz it stops a
    /// quarter of a cycle late, which is a click in a loop and a cut-off end in a sound played
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 220f, true, null)]
    [InlineData(0.5f, 220.25f, true, "clicks where it joins")]
    [InlineData(0.5f, 220.25f, false, "is cut off")]
    [InlineData(0.95f, 220f, true, "peaks too high")]
    [InlineData(0.001f, 220f, true, "is silent")]
    public void TheMeasureFindsEachFault(float peak, float hertz, bool loops, string? fault) =>
        Assert.Equal(fault, new ClipMeasure(Signal.Tone(1f, _ => hertz).Scale(peak).Samples.ToArray(), loops).Fault);

    [Fact]
    public void TheRecipesThatNoSharedSoundLoopsOrUsesAreSoundToo()
    {
        Recipe[] steady =
        [
            Foley.Hum(1f, 97f), Foley.Fire(1f), Foley.Static(1f), Foley.Steam(), Foley.Sparks(), Foley.Trickle(1f), Foley.Wind(1f),
            Foley.Rustle(), Foley.Shimmer(1f), Foley.Drone("D3+A3", 1.3f), Foley.Tune(Instrument.MusicBox, "D5 - A5"),
        ];
        Recipe[] all = [.. steady, .. steady.Select(recipe => recipe.Looped()), Foley.Whine(), Foley.Clang(Matter.Steel).Reversed()];
        Assert.All(all, recipe => Assert.Null(new ClipMeasure(recipe.Synthesise(seed: 1), recipe.Loops).Fault));
    }

    [Fact]
    public void TakesDifferFromEachOtherButNotFromRunToRun()
    {
        var click = Sounds.Library.Find(scene: null, Stock.Click)!;
        Assert.Equal(click.Synthesise(take: 0), click.Synthesise(take: 0));
        Assert.NotEqual(click.Synthesise(take: 0), click.Synthesise(take: 1));
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("F#5", 740f)]
    [InlineData("Bb3", 233f)]
    public void ANoteSoundsAtItsPitch(string note, float hertz)
    {
        var second = Foley.Note(Instrument.MusicBox, note).Synthesise(seed: 1)[(Signal.Rate / 2)..(Signal.Rate * 3 / 2)];
        // A rise from below zero to zero or above happens once a cycle in a plain tone, so
        // counting them over one second gives the pitch in hertz. The second starts half a second
        // in, past the attack, so the note must last at least 1.5 seconds.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0f, >= 0f)), hertz - 2f, hertz + 2f);
    }
}
