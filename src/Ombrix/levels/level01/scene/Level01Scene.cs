namespace Cavorin.Level01Scenery;

/// <summary>An astronomer's instrument in brass and walnut: a column, a crown with four planets, and a sphere of stars.</summary>
public static class Level01Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        Observatory.Build(desk);

        var column = new Column(desk);
        var crown = new Crown(desk);

        // The close-ups of the crown are placed where it starts, and go up with it.
        var upperViews = desk.Child("Upper Views", crown.Deck.Position).Saved();
        var rail = Rail.Build(crown.Deck, upperViews, table: desk);
        var sphere = new Sphere(crown.Deck, upperViews, rail.blockers);

        var level = new Level01
        {
            id = 1,
            columnMechanismView = Hatch.Build(column.Front),
            ringMechanismView = Rings.Build(column.Right, crown),
            mechanismCutScene = CutScenes.Reshaping(desk, crown, new Walls(column.Right)),
            railView = rail,
            sphereView = sphere.View,
            sphereTopView = sphere.View.sphereTopView,
            sphereAnimator = sphere.Opening,
            openSphereCutScene = CutScenes.Opening(desk, sphere.View),
            objectsToLift = [upperViews],
        };
        Level01Items.Declare(level);
        stage.Open(
            level,
            OrbitSettings.Around(distance: 1.6f, height: 0.3f, pitch: 15f, yaw: -22f, maxPitch: 50f),
            OrbitSettings.Around(distance: 1.85f, height: 0.37f, pitch: 15f, maxPitch: 50f));
    }
}
