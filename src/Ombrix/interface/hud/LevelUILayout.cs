/*
 * Builds the node tree of the HUD and wires it into a LevelUI component. Build puts the dimming
 * plane on the canvas under an isolated object and the inspector under the world's root; the
 * buttons, bar and banner go on the HUD panel itself. It does not call Init, which must follow
 * before the HUD can answer events.
 */
namespace Cavorin;

/// <summary>Builds the HUD: its buttons in the left corners, the bar on the right, and everything that appears between them.</summary>
public static class LevelUILayout
{
    private const float ButtonInset = 84f;

    /// <param name="behindIsolated">The canvas that is drawn over the level but under an isolated object.</param>
    public static LevelUI Build(UiRect canvas, UiRect behindIsolated)
    {
        var hud = canvas.Panel("LevelUI").Filling().Hidden();
        var dimming = behindIsolated.Image("HideLevelPlane", Color.Black).Filling().Hidden();
        var hintFrame = HintLayout.Frame(hud);

        var menu = hud.RoundButton(LevelUI.menuButtonId, Icons.Menu);
        var help = hud.RoundButton(LevelUI.helpButtonId, Icons.Help);
        // Y grows upwards, so the inset is negative from the top edge and positive from the bottom
        // one.
        menu.Rect.Anchored(Anchor.TopLeft, pivot: Anchor.Centre).At(ButtonInset, -ButtonInset);
        help.Rect.Anchored(Anchor.BottomLeft, pivot: Anchor.Centre).At(ButtonInset, ButtonInset);

        return hud.Node.Add(new LevelUI
        {
            buttons = [menu, help],
            menuBtn = menu.Node.Get<CustomButton>()!,
            helpBtn = help.Node.Get<CustomButton>()!,
            hideLevelPlane = dimming,
            hintFrame = hintFrame,
            infoBox = InfoBoxLayout.Build(hud),
            inventory = InventoryLayout.Bar(hud),
            inventory3D = InventoryLayout.Inspector(hud.World.Root),
            fragmentCollected = InventoryLayout.FragmentPopup(hud, behindIsolated),
            hintTrace = HintLayout.Trace(hud),
            hintArrow = HintLayout.Pointer(hud),
            gameCompleteBox = GameComplete(hud),
        });
    }

    private static GameCompleteBox GameComplete(UiRect hud)
    {
        const float width = 1200f, height = 250f, rise = 110f;
        var box = hud.Panel("GameCompleteBox").Sized(width, height).At(0f, rise);
        // The shade is a child of the raised box, so -rise cancels the box's offset and keeps the
        // shade level with the screen.
        box.Image("Shade", Palette.Night with { A = 0.84f }).Sized(Screen.Width, Screen.Height).At(0f, -rise);
        var mask = box.Panel("Mask").Sized(width, height).Clipping();
        var title = mask.Label("GameComplete", TypeStyles.Title with { Size = 84f }, "gameComplete");
        title.Rect.Sized(width, 110f).At(0f, 30f);
        mask.Label("Thanks", TypeStyles.Caption with { Size = 40f }, "gameCompleteThanks").Rect.Sized(width, 60f).At(0f, -54f);
        // GameCompleteBox.Init takes its open pose from these numbers: a mask of 1200 by 250 and a
        // top bar at 125, which Show mirrors to -125 for the bottom one.
        return box.Node.Add(new GameCompleteBox
        {
            rect = box,
            canvasGroup = box,
            mask = mask,
            gameComplete = title,
            topBar = box.Rule("TopBar").At(0f, height / 2f).Node,
            bottomBar = box.Rule("BottomBar").At(0f, -height / 2f).Node,
        });
    }
}
