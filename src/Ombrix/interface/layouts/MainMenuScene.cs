using Cavorin.Art;

namespace Cavorin;

/// <summary>What stands behind the main menu: the Keeper's desk, with a token turning on a little stand.</summary>
public static class MainMenuScene
{
    private const float TokenScale = 1.6f;

    // The token is the menu's second sight, after its column of words.
    private const float StandScale = 1.3f;
    private const float SecondsPerTurn = 9;

    public static void Build(Node root)
    {
        var content = root.Child("Content");
        var backdrop = MenuBackdrop.Build(content);
        Token(backdrop.Stand);
        root.Add(new LevelSelectController { content = content, geometryContent = backdrop.Box, mainCamera = backdrop.Camera });
    }

    private static void Token(Node stand)
    {
        var foot = Profile.From(0.04f).Up(0.004f).Bead(0.008f, 0.003f).In(0.005f).Up(0.002f);
        var stem = Profile.From(0.03f, foot.End.Y).Bead(0.004f).Cove(0.014f, -0.024f).Bead(0.009f).Up(0.008f, -0.003f).Bead(0.005f);
        stand.Show(Coarse.Lathe(foot, Wood.Ebony), Coarse.Lathe(stem).In(Metal.Brass));
        stand.LocalScale = new(StandScale);

        var token = stand.Child("Token", new(0, stem.End.Y + KeeperToken.Radius * TokenScale - 0.002f, 0));
        token.LocalScale = new(TokenScale);
        KeeperToken.Build(token);

        // It lingers with each face to the front.
        var turn = new Clip()
            .TurnBy(token, Vector3.UnitY, 180, at: 0, SecondsPerTurn / 2, Ease.InOutCubic)
            .TurnBy(token, Vector3.UnitY, 180, at: SecondsPerTurn / 2, SecondsPerTurn / 2, Ease.InOutCubic);
        token.Add(new Animator(turn.Looping())).Play();
        token.Shadowless();
    }
}
