namespace Cavorin.Engine.Audio;

/// <summary>A list of declared sounds, a line each. Derive from it and add them in the constructor; the library finds it.</summary>
/// <param name="scene">The one scene in which these ids can be played, or null for sounds that every scene shares.</param>
public abstract class SoundSheet(string? scene = null)
{
    /// <summary>The id of a scene's bed: the one quiet loop of its room, which the scene's host starts and which goes with the scene.</summary>
    public const string RoomBed = "room-bed";

    private readonly List<Sound> sounds = [];

    public string? Scene => scene;

    public IReadOnlyList<Sound> Declared => sounds;

    protected void Add(string id, Recipe recipe) => sounds.Add(new Sound(id, recipe));

    /// <summary>Declares the room's bed: a loop, as quiet as the air around it.</summary>
    protected void AddBed(Recipe recipe) => Add(RoomBed, recipe);
}
