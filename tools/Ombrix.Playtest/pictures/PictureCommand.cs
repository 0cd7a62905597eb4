/*
 * Plays a headless game up to a chosen scene and moment, then renders it off screen to one or more
 * picture files. The constructor declares the arguments and options and makes Take the action;
 * ParsePoint has turned the eyes and targets into vectors by then. Take enters the scene, may
 * finish the hub, lets time pass and sets the quality. Without eyes it saves the player's own
 * view; with them, ReplaceCameras puts one free camera in place of the game's, and Take moves it
 * from eye to eye.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Cavorin.Desktop.Rendering;

namespace Cavorin.Playtest;

/// <summary>Pictures a scene as it begins, as the player sees it or from anywhere, or the window at a hub's end.</summary>
public sealed class PictureCommand : Command
{
    const int Height = 720;

    readonly Argument<string> scene = new("SCENE") { Description = "Such as Level01, Tower01 or MainMenu; a hub not built stands empty." };
    readonly Argument<string> file = new("FILE") { Description = "The PNG file to write. Further eyes get -2, -3... added to its name." };
    readonly Option<Vector3[]> eyes = Points("--eye", "Look from here, without the interface. Repeat it for several pictures.");
    readonly Option<Vector3[]> targets = Points("--target", "What each eye looks at; the last one serves for the rest. By default the origin.");
    readonly Option<float> fieldOfView = new("--fov") { Description = "The eyes' field of view.", DefaultValueFactory = _ => 40f };
    readonly Option<float> wait = new("--after") { HelpName = "SECONDS", Description = "How long to wait first.", DefaultValueFactory = _ => 4f };
    readonly Option<bool> low = new("--low") { Description = "At the low quality." };
    readonly Option<bool> finish = new("--finish")
    {
        Description = "Finish the hub, and picture the window that follows: the chapter's end, or the game's; Tower04 leads on to Tower05.",
    };
    readonly Option<int?> width = ScreenOptions.Width();
    readonly Option<string> language = ScreenOptions.Language();

    public PictureCommand() : base("picture", "Writes a picture of a scene.")
    {
        Add(scene.AcceptOnlyFromAmong([.. SceneTable.Names.Union(Hubs.Select(Game.GetLevelSceneName))]));
        Add(file);
        foreach (var option in (Option[])[eyes, targets, fieldOfView, wait, low, finish, width, language])
            Add(option);
        SetAction(Take);
    }

    /// <summary>
    /// Distinct, so that a hub shared by several chapters is added to the game just once.
    /// </summary>
    static IEnumerable<int> Hubs => Route.Chapters.Select(chapter => chapter.towerLevelId).Distinct();

    static Option<Vector3[]> Points(string name, string description) => new(name)
    {
        HelpName = "X,Y,Z",
        Description = description,
        CustomParser = given => [.. given.Tokens.Select(token => ParsePoint(token.Value, given))],
    };

    static Vector3 ParsePoint(string text, ArgumentResult given)
    {
        // A part that is no number becomes NaN, so the one test below refuses it along with
        // infinities: 1,x,2 gives 1, NaN, 2.
        float[] parts = [.. text.Split(',').Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : float.NaN)];
        if (parts.Length == 3 && parts.All(float.IsFinite))
            return new(parts);
        given.AddError($"{text} is not a point such as 0.3,0.5,-1.");
        // Only fills the slot: once an error is added, the command line reports it instead of
        // running Take.
        return default;
    }

    static Camera ReplaceCameras(World world, float fieldOfView)
    {
        // Read before the cameras go off, so that the eye draws the same layers as the main
        // camera, or all of them if there is none.
        var seen = Camera.Main?.CullingMask ?? ~0;
        foreach (var camera in world.All<Camera>().ToList())
            camera.IsOn = false;
        foreach (var canvas in world.All<UiCanvas>().ToList())
            canvas.Node.Active = false;
        foreach (var volume in world.All<PostVolume>())
            volume.DepthOfField?.FocusDistance = 0f;
        return world.Root.Child("Eye").Add(new Camera { FieldOfView = fieldOfView, CullingMask = seen });
    }

    // As the hub's own ending does: the game then goes on to the next chapter, or ends. The fourth hub leads on without a window.
    static void Finish(HeadlessGame game)
    {
        // Kept from before the ending: the wait below stops at a window whose buttons work, or
        // once a level other than this one is playing.
        var hub = Level.instance;
        hub.LevelComplete(0f);
        game.RunUntil(() =>
            UIManager.instance.currentMenu is ChapterCompleteMenu { buttonsEnabled: true } || game.IsPlaying && Level.instance != hub);
    }

    void Take(ParseResult given)
    {
        using var game = new HeadlessGame(
            screenWidth: given.GetValue(width) ?? 1920, platform: new() { SystemLanguage = given.GetValue(language)! });
        using var studio = new Offscreen((int)(Height * Screen.Ratio), Height);
        // Must come before Enter, which finds the scene by name: a hub without one gets a bare
        // Level that has just its id.
        foreach (var hub in Hubs.Where(hub => SceneTable.Find(Game.GetLevelSceneName(hub)) is null))
            game.AddLevel(hub, root => new Level { id = hub }.Equip(root));
        game.Enter(given.GetValue(scene)!);
        if (given.GetValue(finish))
            Finish(game);
        game.Run(given.GetValue(wait));
        game.World.Shared<GraphicsQuality>().High = !given.GetValue(low);

        var path = given.GetValue(file)!;
        // Without an eye, the field of view and the targets go unused.
        if (given.GetValue(eyes) is not { Length: > 0 } places)
        {
            studio.Save(game.World, path);
            return;
        }
        var eye = ReplaceCameras(game.World, given.GetValue(fieldOfView)).Node;
        for (var i = 0; i < places.Length; i++)
        {
            eye.Position = places[i];
            // Targets A and B with three eyes give A, B, B, since the first three of two end in B.
            eye.LookAt((given.GetValue(targets) ?? []).Take(i + 1).LastOrDefault());
            studio.Save(game.World, i == 0 ? path : $"{Path.ChangeExtension(path, null)}-{i + 1}.png");
        }
    }
}
