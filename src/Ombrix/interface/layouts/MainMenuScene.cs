namespace Cavorin;

/// <summary>What stands behind the main menu.</summary>
public static class MainMenuScene
{
    public static void Build(Node root)
    {
    }
}
