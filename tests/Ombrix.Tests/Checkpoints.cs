namespace Cavorin.Tests;

public static class Checkpoints
{
    /// <summary>The checkpoint that a save makes, as text, so that two can be compared whole.</summary>
    public static string Captured(Action save)
    {
        var text = "";
        void Keep(SaveSystem.LevelState state) =>
            text = System.Text.Json.JsonSerializer.Serialize(state, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        SaveSystem.Instance.LevelSaved += Keep;
        save();
        SaveSystem.Instance.LevelSaved -= Keep;
        Assert.NotEmpty(text);
        return text;
    }
}
