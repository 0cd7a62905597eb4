namespace Cavorin.Level11Scenery;

/// <summary>A jewel box on cabriole legs, a flower on its front and a crown on its top, in a dressing room at dusk.</summary>
public static class Level11Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var table = stage.Content;
        DressingRoom.Build(table);
        var box = new JewelBox(table);
        var front = new Front(box);
        var interior = new Interior(box);
        var crown = Crown.Build(box);
        var sides = SidesCutScene.Build(box, interior);
        var level = new Level11
        {
            id = 11,
            legMechanismView = Leg.Mechanism(box),
            hiddenDrawerView = Leg.Drawer(box),
            trickyMechanismView = Sides.Tricky(box),
            crownPuzzle = crown,
            frontUnlockView = front.Unlock,
            flowerLeavesPuzzle = front.Flower,
            flowerHintView = front.Clue,
            shieldSlotView = Crown.Slot(box),
            smallBoxView = Sides.SmallBox(box),
            boxSidesCutScene = sides,
            crownCutScene = box.Body.CutScene("Crown Look", new CrownCutScene(), new(0f, CrownPuzzle.LiftedY, 0f), timeline => timeline.Hold(2f)),
            ladyBugPuzzle1 = interior.First,
            ladyBugPuzzle2 = interior.Second,
            ladyBugTokenCollectView = interior.Token,
            ladyBugExitView = interior.Exit,
            innerBoxObjects = [interior.Floor.Saved()],
        };
        Level11Items.Declare(level);
        // From the orbit the shut box hides the card beyond it; its box stands inside the sides and below the crown's well, behind
        // their hot-spots, and lets presses in once the sides open on the clockwork.
        const float Inset = 0.02f, Below = 0.38f;
        box.Body.ShieldingInOrbit(new(2f * (JewelBox.HalfWidth - Inset), Below - JewelBox.Floor, 2f * (JewelBox.HalfDepth - Inset)),
            at: new(0f, (JewelBox.Floor + Below) / 2f, 0f), shut: () => !level.ladybugGameplayActive);
        stage.Open(level, OrbitSettings.Around(distance: 1.7f, height: 0.28f, pitch: 16f, yaw: 15f, minPitch: 4f, maxPitch: 55f));
    }
}
