/*
 * Tracks three generators as they start and, once all of them run, plays the timed sequence that
 * opens the portal. Each activation sets its flag, spins up its parts, schedules its charge effect
 * and reports to GeneratorActivated, which does nothing until the third flag is set. From there
 * scheduled steps lead through ShowFlare, OpenPortal and ShowVortex to EnableFinalItem. Init has
 * to run first, because it hides the portal's parts and stores their scales. Only the three flags
 * are saved; LoadState rebuilds the running generators from them, and PostLoad restarts an
 * unfinished sequence.
 */
namespace Cavorin;

/// <summary>
/// The finale: three generators spin up one by one and charge a ball between them. When all three run, the room's lights die, the portal
/// opens with its vortex, and the robot arm holds out the fragment.
/// </summary>
public sealed class PortalController : Component, ISaveable, IPostLoadable
{
    public const int Generators = 3;

    /// <summary>Where the middle generator's first part, and every other, sinks to as it starts.</summary>
    public const float MiddleFirstY = -0.305f;
    public const float MiddleOtherY = -0.285f;

    public Level20 level20 = null!;
    public required Node[] middleGeneratorComponents;
    public required Node wheelGenerator;
    public required Node bulbsGenerator;
    public required MeshRenderer[] bulbCoils;
    public Color bulbsColor = Color.White;
    public Color inactiveColor = Color.Black;
    public required Node wheelCoil;
    public required Node bulbsCoil;
    public Node[] coilMasks = [];
    public required ParticleEffect wheelCharge;
    public required ParticleEffect bulbsCharge;
    public required ParticleEffect middleCharge;
    public required Node portalContainer;
    public required Node portalDonut;
    public required Node flare;
    public ParticleEffect[] portalParticles = [];
    public required ElectroBall20 electroBall;
    public required Node robot;
    public required Node vortex;
    public required Touchable finalItem;
    public bool middleActivated;
    public bool bulbActivated;
    public bool wheelActivated;

    /// <summary>The portal's sequence has begun.</summary>
    public bool willActivatePortal;
    public Light[] lightsToDisable = [];

    /// <summary>
    /// The scene's own scales, read once in Init. The parts are later set to zero and grown back to
    /// these, so reading them after that would lose the true size.
    /// </summary>
    private Vector3 flareScale, containerScale, donutScale, vortexScale;

    /// <summary>How many of the three generators have started.</summary>
    public int GeneratorsActive => (bulbActivated ? 1 : 0) + (wheelActivated ? 1 : 0) + (middleActivated ? 1 : 0);

    private bool AllRunning => GeneratorsActive == Generators;

    public void Init()
    {
        (flareScale, containerScale, donutScale, vortexScale) = (flare.LocalScale, portalContainer.LocalScale, portalDonut.LocalScale, vortex.LocalScale);
        DeactivateBulbs();
        electroBall.Init();
        DisablePortal();
        finalItem.Enable(false);
        Schedule(Optimize, 2f);
    }

    public void Optimize()
    {
        // This runs two seconds after Init, so flags restored in the meantime count. With all
        // three generators running the arm stays as it is.
        if (!AllRunning)
            robot.Active = false;
        // Hidden in either case: within the sequence ShowVortex comes 5.5 + 5 = 10.5 s after
        // GeneratorActivated, and it makes the vortex active itself.
        vortex.Active = false;
    }

    public void DeactivateBulbs()
    {
        foreach (var coil in bulbCoils)
            coil.Emissive = inactiveColor;
    }

    public void DisablePortal()
    {
        portalDonut.Active = false;
        portalContainer.Active = false;
        flare.Active = false;
    }

    public void ActivateBulbsGenerator()
    {
        bulbActivated = true;
        bulbsGenerator.Get<RotatorLegacy>()?.DestroyComponent();
        bulbsGenerator.Get<IdleRotator>()?.SpeedUpToMax(3f);
        ActivateBulbs();
        // As the third generator, this one shows the flare at 6 + 3.15 = 9.15 s and opens the
        // portal at 6 + 5.5 = 11.5 s. Its charge at 8 s therefore comes before both.
        Schedule(GeneratorActivated, 6f);
        Schedule(StartBulbsCharge, 8f);
        // The flag was set at the top of the method, so the generator being started is already
        // counted here.
        if (AllRunning)
            HoldUntilThePortal(level20.bulbGeneratorCutScene);
    }

    public void ActivateWheelGenerator()
    {
        wheelActivated = true;
        wheelGenerator.Get<IdleRotator>()?.SpeedUpToMax(2f);
        Schedule(GeneratorActivated, 6f);
        Schedule(StartWheelCharge, 8f);
        if (AllRunning)
            HoldUntilThePortal(level20.wheelGeneratorCutScene);
    }

    public void ActivateMiddleGenerator()
    {
        middleActivated = true;
        for (var i = 0; i < middleGeneratorComponents.Length; i++)
        {
            var part = middleGeneratorComponents[i];
            part.Get<RotatorLegacy>()?.Enable(false, keepUpdating: false);
            // The parts rest for 1 s and sink for 0.5 s, so they are down after 1.5 s, well before
            // the charge starts at 3 s.
            part.TweenLocalY(i == 0 ? MiddleFirstY : MiddleOtherY, 0.5f, Ease.InQuad).After(1f);
            part.Get<IdleRotator>()?.SpeedUpToMax(1f);
        }
        // Reported at once, where the other two generators wait 6 s. As the third, this one has
        // its charge at 3 s, just ahead of the flare at 3.15 s.
        GeneratorActivated();
        Schedule(StartMiddleCharge, 3f);
        if (AllRunning)
            level20.HoldInput();
    }

    // The generator's cut scene must not save while the portal is still to come.
    private void HoldUntilThePortal(View cutScene)
    {
        // GeneratorActivated takes this lock too, but for the wheel and the bulbs only after 6 s,
        // so it is taken here to cover the wait.
        level20.Lock(true, autoUnlock: false);
        cutScene.checkpoint = false;
    }

    public void ActivateBulbs()
    {
        // The foreach variable is new on each pass, so each callback colours its own coil even
        // though it runs long after the loop has ended.
        foreach (var coil in bulbCoils)
            Node.TweenColor(inactiveColor, bulbsColor, 0.1f, color => coil.Emissive = color).After(2f).PingPong(3);
    }

    public void StartBulbsCharge()
    {
        Charge(bulbsCharge);
        TransferChildrenToLayer(bulbsCoil, 0);
    }

    public void StartWheelCharge()
    {
        Charge(wheelCharge);
        TransferChildrenToLayer(wheelCoil, 0);
    }

    public void StartMiddleCharge() => Charge(middleCharge);

    private void Charge(ParticleEffect charge)
    {
        AddSmallShake();
        SetPlayOnAwake(charge);
        // The ball moves on with each charge, so its stage follows the number of generators. A
        // restore does not pass through here and sets the stage from GeneratorsActive instead.
        electroBall.ActivateNextStage();
    }

    public void AddSmallShake() => Level.instance.Shake(0.5f, 0.5f);

    public static void SetPlayOnAwake(ParticleEffect effect) => Utils.ActivateEffect(effect, true);

    public static void TransferChildrenToLayer(Node parent, int newLayer) => CenterMechanismView.TransferChildrenToLayer(parent, newLayer);

    public void GeneratorActivated()
    {
        // The flags decide, not the number of calls: the first and second generators to report
        // return here.
        if (!AllRunning)
            return;
        willActivatePortal = true;
        level20.Lock(true, autoUnlock: false);
        Schedule(ShowFlare, 3.15f);
        Schedule(OpenPortal, 5.5f);
    }

    public void ShowFlare()
    {
        flare.LocalScale = Vector3.Zero;
        flare.Active = true;
        flare.TweenScale(flareScale, 1f, Ease.OutBack);
        // Counted from GeneratorActivated, the flare shrinks from 6.7 s to 7.2 s, while the
        // portal's parts grow from 6.5 s to 7 s. The flare is thus still there as they appear; a
        // change to one timing needs a look at the other.
        flare.TweenScale(Vector3.Zero, 0.5f, Ease.OutBack).After(3.55f);
        Sounds.PlaySound(Level20Sounds.Flare);
        DisableLights();
    }

    public void DisableLights()
    {
        foreach (var light in lightsToDisable)
            light.Node.TweenValue(() => light.Intensity, 0f, 1.5f, intensity => light.Intensity = intensity);
        // A tenth of a second longer than the 1.5 s fade, so the lights have reached zero before
        // their nodes are switched off.
        Schedule(LightsDisableComplete, 1.6f);
    }

    public void LightsDisableComplete()
    {
        foreach (var light in lightsToDisable)
            light.Node.Active = false;
    }

    public void OpenPortal()
    {
        ClearUnnecessaryMasks();
        level20.ReleaseInput();
        level20.OnPortalOpen();
        foreach (var (part, scale) in (ReadOnlySpan<(Node, Vector3)>)[(portalContainer, containerScale), (portalDonut, donutScale)])
        {
            // Set to zero before the part becomes active, otherwise it would show at full size
            // during the 1 s before its tween starts.
            part.LocalScale = Vector3.Zero;
            part.Active = true;
            part.TweenScale(scale, 0.5f, Ease.OutQuad).After(1f);
        }
        Schedule(AdjustCharges, 1f);
        Schedule(PlayPortalParticles, 1.2f);
        Schedule(ShowVortex, 5f);
    }

    public void ClearUnnecessaryMasks()
    {
        // A restore with three running generators clears the masks in LoadState, and the restarted
        // sequence comes here again through OpenPortal, so masks already destroyed have to be
        // passed over.
        foreach (var mask in coilMasks.Where(mask => mask.Exists()))
            mask.Destroy();
    }

    public void AdjustCharges()
    {
        foreach (var charge in (ReadOnlySpan<ParticleEffect>)[wheelCharge, bulbsCharge, middleCharge])
            charge.StartSize = 0.5f * charge.StartSize;
    }

    public void PlayPortalParticles()
    {
        foreach (var effect in portalParticles)
            effect.Play();
        Schedule(AddShake, 0.5f);
    }

    public void AddShake() => Level.instance.Shake(1f, 1f);

    public void ShowVortex()
    {
        vortex.LocalScale = Vector3.Zero;
        vortex.Active = true;
        vortex.TweenScale(vortexScale, 1.5f, Ease.InOutQuad).After(0.25f);
        ShowRobotHand();
        Schedule(EnableFinalItem, 1.5f);
    }

    public void ShowRobotHand()
    {
        // Without an Animator the movement is left out, but the robot is still made visible below.
        if (robot.Get<Animator>() is { } arm)
            arm.IsOn = true;
        robot.Active = true;
    }

    public void EnableFinalItem() => finalItem.Enable(true);

    /// <summary>For a scene event.</summary>
    public void OpenPortalCutScene() => level20.OnPortalOpen();

    public void SaveState(StateTable state)
    {
        // The progress of the portal's sequence is not stored. Stage, layers and masks are worked
        // out again from these flags in LoadState.
        state["bulbActivated"] = bulbActivated;
        state["wheelActivated"] = wheelActivated;
        state["middleActivated"] = middleActivated;
    }

    public void LoadState(StateTable state)
    {
        bulbActivated = state.GetBool("bulbActivated");
        wheelActivated = state.GetBool("wheelActivated");
        middleActivated = state.GetBool("middleActivated");
        // A restored generator skips the spin-up and its delays: the charge is switched on and the
        // rotators run flat out at once.
        if (bulbActivated)
        {
            Restart(bulbsCharge, bulbsGenerator);
            ActivateBulbs();
            TransferChildrenToLayer(bulbsCoil, 0);
        }
        if (wheelActivated)
        {
            Restart(wheelCharge, wheelGenerator);
            TransferChildrenToLayer(wheelCoil, 0);
        }
        if (middleActivated)
        {
            Restart(middleCharge, middleGeneratorComponents);
        }
        if (AllRunning)
        {
            ClearUnnecessaryMasks();
            AdjustCharges();
            electroBall.Node.Destroy(0.5f);
        }
        else
        {
            // With two generators restored the ball stands at stage 2, and the third one's charge
            // moves it on from there.
            electroBall.currentStage = GeneratorsActive;
        }
    }

    private void Restart(ParticleEffect charge, params ReadOnlySpan<Node> generator)
    {
        SetPlayOnAwake(charge);
        // Takes a single node or the whole array of middle parts; a part without an IdleRotator is
        // passed over.
        foreach (var part in generator)
            part.Get<IdleRotator>()?.RunFlatOut();
    }

    /// <summary>
    /// A checkpoint made after the third generator started and before the fragment was offered would otherwise hold three running
    /// generators and no portal for ever: such a restore starts the portal's sequence again.
    /// </summary>
    public void PostLoad()
    {
        // Init disables the final item and the last step of the sequence enables it, so three
        // running generators with the item still disabled mean that the sequence did not finish.
        // The flags must have been loaded before this test.
        if (AllRunning && !finalItem.isEnabled)
            GeneratorActivated();
    }
}
