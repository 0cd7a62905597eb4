/*
 * Turns presses on the developer row into changes of the running game. HandleButtonClick picks the
 * action by the button's name; a switch flips its DebugToggle and the new state is then applied.
 * Init has to run before the menu is first unfolded, because it measures the full width. Reset
 * records the lights, beams and sky of a level, and the Show methods work on what it recorded. The
 * HDR switch keeps its own state, which QualityUpdated writes to the shared graphics settings
 * again.
 */
namespace Cavorin;

/// <summary>The HUD's folding row of switches for developers.</summary>
public sealed class DebugPanel : Component
{
    public const float FoldedWidth = 160f;

    public required DebugControl control;
    public required UiRect debugMenu;
    public required UiButton fragmentButton;
    public required DebugToggle hintToggle, fastForwardToggle, lightsToggle, skyboxToggle, hdrToggle, saveToggle, smokeToggle;
    public bool debugMenuShown;
    public Vector2 debugMenuSize;

    /// <summary>
    /// Holds inactive lights too, with the state each had at Reset. A light that was off then stays
    /// off when the switch comes back on, since true &amp;&amp; false is false.
    /// </summary>
    private Dictionary<Light, bool> lightsMap = [];
    private LightBeam[] beams = [];
    private Atmosphere? atmosphere;
    private Texture? skyboxMaterial;
    private Color skyboxColor;

    public void Init()
    {
        control.Init();
        // Read before the next line narrows the panel; read after it, the unfolded menu would be
        // only 160 wide.
        debugMenuSize = debugMenu.Size;
        debugMenu.Size = debugMenuSize with { X = FoldedWidth };
        hdrToggle.Set(true);
        saveToggle.Set(Settings.instance.saveSystem);
    }

    /// <summary>Notes how a level that has just started is lit, so that the switches can restore that.</summary>
    public void Reset(Level level)
    {
        lightsToggle.Set(true);
        smokeToggle.Set(true);
        skyboxToggle.Set(true);
        lightsMap = level.content.Below<Light>(includeInactive: true).ToDictionary(light => light, light => light.IsOn);
        beams = [.. level.content.Below<LightBeam>(includeInactive: true)];
        // With no Atmosphere the sky is noted as null and the colour as white, and ShowSky then
        // writes nothing.
        atmosphere = World.All<Atmosphere>().LastOrDefault();
        (skyboxMaterial, skyboxColor) = (atmosphere?.Sky, atmosphere?.Ambient ?? Color.White);
        fragmentButton.Interactable = true;
        fragmentButton.Node.Active = !Game.IsTowerLevel(level.id);
    }

    public void HandleButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case "DebugButton": ToggleDebugMenu(); break;
            // The guarded case has to stand first: while the switch is on, a press completes the
            // hint, and otherwise the next case asks the control for one.
            case "DebugHint" when hintToggle.toggle: Hints.HintComplete(); break;
            case "DebugHint": control.DebugHint(); break;
            // Toggle answers the state after the flip, so switching on sets skipSpeed and
            // switching off sets 1.
            case "DebugFastForward": control.DebugTimeScale(fastForwardToggle.Toggle() ? control.skipSpeed : 1f); break;
            case "DebugLights": ShowLights(lightsToggle.Toggle()); break;
            case "DebugSkybox": ShowSky(skyboxToggle.Toggle()); break;
            case "DebugSmoke": ShowBeams(smokeToggle.Toggle()); break;
            case "DebugFragment": TakeFragment(); break;
            case "DebugLevelSelect": Windows.instance.OpenWindow(Windows.WindowType.LEVEL_SELECT, clearHistory: false); break;
            case "DebugHDR": hdrToggle.Toggle(); UpdateHDR(); break;
            case "DebugSave": Settings.instance.saveSystem = saveToggle.Toggle(); break;
            case "DebugAchievement": Achievements.ResetFinalAchievement(); break;
        }
    }

    public void ToggleDebugMenu()
    {
        debugMenuShown = !debugMenuShown;
        debugMenu.TweenSize(debugMenuShown ? debugMenuSize : debugMenuSize with { X = FoldedWidth }, 0.1f, Ease.OutQuad);
    }

    public void UpdateHDR() => World.Shared<GraphicsQuality>().Hdr = hdrToggle.toggle;

    public void QualityUpdated() => UpdateHDR();

    private void ShowLights(bool flag)
    {
        foreach (var (light, wasOn) in lightsMap)
            light.IsOn = flag && wasOn;
    }

    private void ShowSky(bool flag)
    {
        atmosphere?.Sky = flag ? skyboxMaterial : null;
        atmosphere?.Ambient = skyboxColor * (flag ? 0.5f : 1f);
    }

    private void ShowBeams(bool flag)
    {
        foreach (var beam in beams)
            beam.IsOn = flag;
    }

    private void TakeFragment()
    {
        // Stays disabled until the next Reset, so the fragment is taken once per level.
        fragmentButton.Interactable = false;
        control.DebugFragment();
    }
}
