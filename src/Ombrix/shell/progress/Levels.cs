namespace Cavorin;

/// <summary>The catalogue: which levels stand behind which hub's doors, and what each of them yields.</summary>
public sealed class Levels
{
    /// <summary>A level or hub, with the chapter whose music it plays.</summary>
    public sealed record LevelItem(int id, int chapter)
    {
        public string name => Game.GetLevelSceneName(id);
        public List<OrbitSettings> orbitSettings = [OrbitSettings.Defaults()];
    }

    /// <summary>A hub and its levels, in the order of its doors.</summary>
    public sealed record Chapter(string name, int towerLevelId, List<LevelChapterSetting> levels)
    {
        public bool Holds(int levelId) => levels.Exists(level => level.levelId == levelId);
    }

    /// <param name="fragmentId">The item that is carried back to the hub; empty where the level yields only a keepsake.</param>
    public sealed record LevelChapterSetting(int levelId, string fragmentId = "", bool hasCard = false);

    /// <summary>The fourth hub serves two chapters; from this door on, its levels belong to the fifth.</summary>
    private const int FirstDoorOfChapter5 = 4;

    public readonly List<Chapter> chapters =
    [
        new("Chapter 1", 201,
        [
            new(1, "Hourglass", hasCard: true), new(2), new(3, "AnimalHead"), new(4), new(5, "Owl", hasCard: true),
            new(6, "Prism", hasCard: true),
        ]),
        new("Chapter 2", 202,
        [
            new(7, "MechanicalBall", hasCard: true), new(19, "Screwdriver"), new(18, "BulbPart", hasCard: true), new(20, "Fuse"),
        ]),
        new("Chapter 3", 203,
        [
            new(11, "PianoPart", hasCard: true), new(21, "FilmReel"), new(22, "RemoteControl"), new(8, "Watch", hasCard: true),
        ]),
        new("Chapters 4 and 5", 204,
        [
            new(17, "TrojanHorse", hasCard: true), new(9, "BridgeItem"), new(15, "TowerItem", hasCard: true), new(10, "DragonStatue"),
            new(12, "Cryptex", hasCard: true), new(14, "AztecKey"), new(13, "DNA"), new(16, "Spider"),
        ]),
        new("Finale", 205, []),
    ];

    public readonly List<LevelItem> levels = [];

    public Levels()
    {
        foreach (var (index, chapter) in chapters.Index())
        {
            var number = index + 1;
            levels.Add(new(chapter.towerLevelId, number));
            foreach (var (door, level) in chapter.levels.Index())
                levels.Add(new(level.levelId, number == 4 && door >= FirstDoorOfChapter5 ? 5 : number));
        }
    }

    public static Levels instance => World.Current.Shared<Levels>();

    public int GetLevelOrder(int levelId) => Math.Max(0, levels.FindIndex(level => level.id == levelId));

    public LevelItem? GetLevelById(int levelId) => levels.Find(level => level.id == levelId);

    /// <summary>A scene hands over its orbits while it is built, so that they can stand beside the box that they frame.</summary>
    public void SetOrbitSettings(int levelId, params IEnumerable<OrbitSettings> orbits)
    {
        if (GetLevelById(levelId) is not { } level)
            levels.Add(level = new(levelId, chapter: 0));
        level.orbitSettings = [.. orbits];
    }
}
