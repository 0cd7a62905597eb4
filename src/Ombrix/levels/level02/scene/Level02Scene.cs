/*
 * Assembles the whole level on a stage and opens it. Build makes the table and the house first,
 * then each puzzle on the part of the house or table that carries it, then the cutscenes from the
 * finished puzzles. The views and cutscenes are gathered in one Level02, whose items are declared
 * before the stage opens it.
 */
namespace Cavorin.Level02Scenery;

/// <summary>A house of cards in lacquer, ivory and gilt, on a gaming table: a suit to each side, and the joker caged in its roof.</summary>
public static class Level02Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var table = stage.Content;
        Salon.Build(table);

        var house = new House(table);
        var knights = Knights.Build(house.Roof);
        // The booth is given the cage's node, so the knights have to be built before it.
        var booth = new JokerBooth(house.Roof, knights.cage.Node);
        var king = new King(house.Diamonds);
        var heart = new Heart(house.Hearts);
        // The same two lock views go to the clubs and to the level, so both work on one state.
        ClubsSideView[] locks =
            [ClubLock.Build(house.LeftOfClubs, "Left", startNotch: 2), ClubLock.Build(house.RightOfClubs, "Right", startNotch: 4)];
        var clubs = new Clubs(house.Clubs, locks);
        var spades = new Spades(house);
        var tomb = new Tomb(house.Spades);
        // Board and laser share this node, which lets the board's covers lie over the stowed gun.
        var well = table.Side("Well", House.SpadesYaw, Salon.WellDistance);
        var board = Board.Build(well);
        var laser = new Laser(well);
        var vault = new Vault(table);
        var shot = CutScenes.Shot(laser, spades, vault, tomb);

        var level = new Level02
        {
            id = 2,
            knightsView = knights,
            jokerView = booth.View,
            jokerBottomPuzzle = booth.Pairs,
            kingView = king.View,
            heartPuzzle = heart.Puzzle,
            clubSideViews = locks,
            clubsView = clubs.View,
            spadeView = spades.View,
            sarcophagusView = tomb.View,
            laserTablePuzzle = board,
            laserView = laser.View,
            diamondCutScene = CutScenes.Coronation(king),
            heartCutScene = CutScenes.HeartOpens(heart),
            clubCutScene = CutScenes.ClubsOpen(clubs),
            laserAppearCutScene = CutScenes.LaserRises(well, board, laser),
            laserShootCutScene = shot,
            boxBreakCutScene = CutScenes.Collapse(house.Spades, vault, tomb),
        };
        Level02Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.62f, height: 0.25f, pitch: 19f, yaw: 12f, minPitch: 8f, maxPitch: 50f));
    }
}
