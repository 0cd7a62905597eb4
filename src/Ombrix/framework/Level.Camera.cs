namespace Cavorin;

// The level's orbits, its depth of field and the camera shake.
public partial class Level
{
    /// <summary>The aperture that blurs as much as the renderer does by itself. It is an f-number: a higher one blurs less.</summary>
    public const float UsualAperture = 3f;

    public OrbitSettings[] orbitSettings = [];
    public OrbitSettings currentOrbitSettings;
    public int orbitId;

    /// <summary>The level's own grading, shown and hidden with it.</summary>
    public PostVolume? dofVolume;

    /// <summary>Holds <see cref="depthOfField"/>.</summary>
    public PostVolume? realDofVolume;

    public DepthOfField? depthOfField;

    /// <summary>The orbit's focus distance and aperture.</summary>
    public DofSetting orbitDofSettings = new(5f, UsualAperture);

    public void GetCameraSettings()
    {
        orbitSettings = Game.instance.GetOrbitSettings(id);
        SelectOrbit(orbitId);
    }

    /// <summary>Chooses one of the level's orbits. With <paramref name="instant"/> the camera stays, and finds it at its next return.</summary>
    public void SetCameraOrbit(int n, bool instant, GameCamera.CameraMode cameraMode = GameCamera.CameraMode.Explore)
    {
        if (n < 0 || n >= orbitSettings.Length)
            return;
        orbitId = n;
        currentOrbitSettings = orbitSettings[n];
        gameCamera.lookMode = cameraMode;
        if (!instant)
            gameCamera.GotoMainCamera(currentOrbitSettings);
    }

    /// <summary>Makes another orbit the one that the camera returns to.</summary>
    public void SelectOrbit(int n) => SetCameraOrbit(n, instant: true, gameCamera.lookMode);

    public void UpdateOrbitSettings()
    {
        GetCameraSettings();
        OpenMainCamera();
    }

    /// <param name="size">The trauma to add; 1 is the most that shows.</param>
    /// <param name="time">How long the shake is kept up before it dies away.</param>
    public void Shake(float size, float time, bool vibrate = true) => gameCamera?.AddShake(size, time);

    /// <summary>Pulls the focus to the view or the orbit. Cancels every tween of the level's node, so scripts must own none.</summary>
    public void UpdateDof(bool instant, bool useDelay)
    {
        if (depthOfField is not { } lens)
            return;
        var settings = Settings.instance;
        var (focus, aperture) = orbitDofSettings;
        float delay = 0.1f, time = settings.viewZoomOutTime;
        if (currentView is { } view)
        {
            var factors = view.cameraId < view.dofSettings.Count ? view.dofSettings[view.cameraId] : DofSetting.Neutral;
            float distance = Vector3.Distance(view.GetCameraPosition(), view.Node.Position);
            focus = distance * factors.distanceMultiplier * settings.distanceMultiplier;
            aperture *= factors.apertureMultiplier * settings.apertureMultiplier;
            delay = useDelay ? gameCamera.FlightTime(view) : 0f;
            time = 0.2f * distance;
        }

        Node.CancelTweens();
        float startFocus = lens.FocusDistance, startAperture = UsualAperture / lens.Strength;
        if (instant)
            Pull(1f);
        else
            Node.TweenValue(0f, 1f, time, Pull, Ease.OutCubic).After(delay);

        void Pull(float progress)
        {
            lens.FocusDistance = Maths.Lerp(startFocus, focus, progress);
            lens.Strength = UsualAperture / Maths.Lerp(startAperture, aperture, progress);
        }
    }

    /// <summary>A cut scene's camera travels, so the focus stays on whatever its shot looks at.</summary>
    internal void FocusOnShot(CameraBlender blender)
    {
        if (blender.Override is not null)
            depthOfField?.FocusDistance = blender.Pose.Distance;
    }
}
