namespace Cavorin;

/// <summary>Gives a level under construction all that a scene needs besides its content.</summary>
public static class LevelEquipment
{
    /// <summary>Above the cameras of the views, which are only places for the rig to fly to.</summary>
    private const int RigPriority = VirtualCamera.DefaultPriority + 10;

    /// <summary>Leaves room for the canvas that dims the level.</summary>
    private const int IsolateCameraOrder = 10;

    /// <summary>
    /// Adds the level to a scene with its camera rig, post volumes and hint manager, and answers the root of its content.
    /// The level's id must be set. Without orbits, a level gets one that suits a box 0.5 wide and a hub a standpoint in its middle.
    /// </summary>
    public static Node Equip(this Level level, Node scene, params OrbitSettings[] orbits)
    {
        bool isHub = Game.IsTowerLevel(level.id);
        if (orbits.Length == 0)
            orbits = [isHub ? OrbitSettings.LookingFrom(new(0f, 1.6f, 0f), new(0f, 1.5f, 2f)) : OrbitSettings.Around()];
        Levels.instance.SetOrbitSettings(level.id, orbits);
        Settings.instance.exitCameraSettings = orbits[^1].Receding();

        if (level.Node is null)
            scene.Child("Level").Add(level);
        level.Node!.Add(new HintManager());
        level.gameCamera = BuildRig(scene.Child("Camera Rig"), orbits[0]);
        level.gameCamera.lookMode = orbits[0].IsStandpoint ? GameCamera.CameraMode.LookAround : GameCamera.CameraMode.Explore;
        level.gameCamera.blender.Updated += level.FocusOnShot;

        // A room is meant to be sharp throughout, a box to stand out from what is behind it.
        level.orbitDofSettings = isHub ? new(3f, Level.UsualAperture * 4f) : new(orbits[0].LookDistanceMin * 0.9f, Level.UsualAperture);
        var (focus, aperture) = level.orbitDofSettings;
        var lens = new DepthOfField { FocusDistance = focus, Strength = Level.UsualAperture / aperture };
        level.dofVolume = scene.Child("Grading").Add(new PostVolume());
        level.realDofVolume = scene.Child("Focus").Add(new PostVolume { DepthOfField = lens, Priority = 1 });
        return level.content ??= scene.Child("Content");
    }

    private static GameCamera BuildRig(Node node, OrbitSettings orbit)
    {
        const int LevelLayers = ~(1 << Layers.Inspector);
        var eye = node.Child("Main Camera");
        var hand = Art.HandWithMask.Build(eye);
        var overlay = node.Child("Isolate Camera");
        overlay.Active = false;
        var rig = node.Add(new GameCamera
        {
            mainCamera = eye.Add(new Camera { IsMain = true, CullingMask = LevelLayers }),
            blender = eye.Add(new CameraBlender()),
            mainVirtualCamera = node.Child("Rig Camera").Add(new VirtualCamera { Priority = RigPriority }),
            levelIsolateCamera = overlay.Add(new Camera { Order = IsolateCameraOrder, CullingMask = 1 << Layers.IsolateFromLevel }),
            handWithMask = hand.Node,
            handWithMaskAnimator = hand,
        });

        // The prewarm draws the level from here, and a cut scene that opens it starts from here.
        rig.mainVirtualCamera.Pose = new(orbit.FinalCameraTarget.eyePosition, orbit.FinalCameraTarget.lookTarget, orbit.FieldOfView);
        // Through the mask the room falls dark and the box keeps its colour: it is what the player studies.
        node.Child("Mask Volume").Add(new PostVolume
        {
            Weight = 0f,
            Priority = 2,
            Saturation = 1.1f,
            Vignette = 1f,
            Bloom = 0f,
        });
        return rig;
    }
}
