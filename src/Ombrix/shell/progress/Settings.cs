using RatioType = Cavorin.ResolutionManager.RatioType;

namespace Cavorin;

/// <summary>The values that tune the whole game. Times are in seconds.</summary>
public sealed class Settings
{
    /// <param name="name">Without its blanks, this is also the name of the language's text file.</param>
    public sealed record LanguageSetting(string name, int fontPresetId = 0);

    /// <summary>The fonts of a language. Each replaces the font at the same index of the first preset.</summary>
    public sealed record FontPreset(string name, params UiFont[] fontAssets);

    /// <summary>How large the interface is on screens of one shape.</summary>
    public sealed record UIScaleSettings(
        RatioType ratio, float circleButton = 0.9f, float itemCollectedPopup = 1f, float inventory = 1f, float windowScale = 1f);

    public bool tapReact = true;
    public float componentActivateDelay = 0.35f;
    public float rotatorSpeed = 60f;
    public float interactableMovedThreshold = 30f;

    /// <summary>Screen units from a part within which a press in a close-up takes the part rather than turning the view.</summary>
    public float closeUpReach = 18f;

    public float initialViewZoomTime = 1.5f;
    public float viewZoomTime = 0.5f;
    public float viewZoomOutTime = 0.5f;
    public float minViewZoomTime = 0.4f;
    public float maxViewZoomTime = 1f;
    public float pinchSensitivity = 0.95f;
    public float viewOrbitSensitivity = 10f;
    public float apertureMultiplier = 1f;
    public float distanceMultiplier = 1f;
    public OrbitSettings exitCameraSettings = OrbitSettings.Defaults();

    public float inventorySpeed = 0.15f;
    public float inventorySmoothing = 12f;
    public float adjustTablet3DItemSize = 0.8f;
    public float inventoryItemReturnTime = 0.3f;
    public float itemSpawnYOffset = 0.012f;
    public float adjustAndroidInventoryPosition = 25f;
    public float adjustAndroidFragmentInventoryPosition = 15f;

    public float hintTimeout = 10f;
    public float hintCost = 1f;
    public float skipCost = 2f;
    /// <summary>Points a second: one comes back in a minute and a half, so that the gauge and the costs mean something.</summary>
    public float hintRecoverySpeed = 1f / 90f;
    public float maxHintPoints = 3f;

    public LanguageSetting[] supportedLanguages = [new("English"), new("German"), new("Spanish")];
    public FontPreset[] fontPresets = [new("Latin", UiFont.Serif)];
    public UIScaleSettings[] uiScaleSets = [new(RatioType.Tablet, circleButton: 0.8f, inventory: 0.72f, windowScale: 0.9f)];
    public UIScaleSettings defaultMobileScale = new(RatioType.HD, inventory: 0.76f);

    /// <summary>Where the remote configuration is fetched from. While this is empty, the game makes no connection.</summary>
    public string remoteConfigAddress = "";
    public float downloadTimeout = 10f;

    /// <summary>What the debug menu's save switch shows.</summary>
    public bool saveSystem = true;

    /// <summary>The running game's settings, or the defaults in a world that has no game.</summary>
    public static Settings instance => World.Current.Shared<Current>().Settings;

    public UIScaleSettings uiScale => Array.Find(uiScaleSets, set => set.ratio == ResolutionManager.screenRatio) ?? defaultMobileScale;

    public void Init()
    {
        World.Current.Shared<Current>().Settings = this;
        saveSystem = true;
    }

    private sealed class Current
    {
        public Settings Settings = new();
    }
}
