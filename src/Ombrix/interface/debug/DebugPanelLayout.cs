/*
 * Lays the keys out from left to right and hands them to a new DebugPanel. Key places one key and
 * moves the running offset on; Switch wraps a key in a DebugToggle. The names given here are the
 * ones that DebugPanel.HandleButtonClick matches, so both have to change together.
 */
namespace Cavorin;

/// <summary>Builds the debug panel along the bottom of the HUD, and the keyboard shortcuts with it.</summary>
public static class DebugPanelLayout
{
    private const float KeyWidth = 104f, Height = 44f;
    /// <summary>
    /// Counts the keys after the wide Debug key: levels, award, seven switches and finish. The
    /// panel is thus 160 + 10 * 104 = 1200 wide; a further key needs a higher count or it is
    /// clipped.
    /// </summary>
    private const int KeyCount = 10;

    private static readonly TextStyle Lettering = new(24f) { Color = Palette.Ivory, SmallCaps = true };

    public static DebugPanel Build(UiRect hud)
    {
        var panel = hud.Panel("DebugMenu").Sized(DebugPanel.FoldedWidth + KeyCount * KeyWidth, Height)
            .Anchored(Anchor.BottomLeft).At(160f, 12f);
        // Shared by all calls of Key, so the order of the calls, including those in the
        // initializer below, is the order of the row.
        float next = 0f;
        UiImage Key(string name, string label, float width = KeyWidth)
        {
            var key = panel.Image(name, Palette.Enamel).Sized(width - 4f, Height).Anchored(Anchor.Left).At(next, 0f);
            key.Text("Label", Lettering, label);
            key.Clickable();
            next += width;
            return key;
        }

        DebugToggle Switch(string name, string label)
        {
            var key = Key(name, label);
            // Single throws unless the key holds exactly one text, which is its label.
            return key.Node.Add(new DebugToggle { toggleBg = key, toggleIcon = key.Node.Below<UiText>().Single() });
        }

        Key("DebugButton", "Debug", DebugPanel.FoldedWidth);
        Key("DebugLevelSelect", "Levels");
        Key("DebugAchievement", "Award");
        return panel.Clipping().Node.Add(new DebugPanel
        {
            control = hud.World.Root.Child("DebugControl").Add(new DebugControl()),
            debugMenu = panel,
            hintToggle = Switch("DebugHint", "Hint"),
            fastForwardToggle = Switch("DebugFastForward", "Fast"),
            lightsToggle = Switch("DebugLights", "Lights"),
            skyboxToggle = Switch("DebugSkybox", "Sky"),
            smokeToggle = Switch("DebugSmoke", "Beams"),
            hdrToggle = Switch("DebugHDR", "HDR"),
            saveToggle = Switch("DebugSave", "Save"),
            fragmentButton = Key("DebugFragment", "Finish").Node.Get<UiButton>()!,
        });
    }
}
