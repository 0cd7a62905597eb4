namespace Cavorin.Playtest;

/// <summary>The save files as they would be had the player quit at a checkpoint, and what the player remembers of the way there.</summary>
public sealed record SavedGame(byte[] General, byte[] Profile, Journal Journal, JournalEntry? During)
{
    public static SavedGame Capture(Journal journal, JournalEntry? during) => new(
        SaveFileWriter.Write(SaveSystem.Instance.generalData!), SaveFileWriter.Write(SaveSystem.Instance.Profile), journal.Copy(), during);

    public void WriteTo(string dataFolder)
    {
        File.WriteAllBytes(SaveSystem.GeneralPath(dataFolder), General);
        File.WriteAllBytes(SaveSystem.ProfilePath(dataFolder, profileId: 0), Profile);
    }
}
