namespace Cavorin;

/// <summary>
/// The locomotive's loop: it grows onto the rails, runs half way round on a curve through the track points, rides a dolly cart for
/// the other half while its wagon follows on a second one, and parks on the box with the wagon behind it.
/// </summary>
public sealed class TrainController : Component, ISaveable
{
    /// <summary>Where the wagon's cart stops the loop, along its track.</summary>
    public const float WagonStop = 11.46f;
    public const float TrainScale = 0.036f;
    public const float LoopDelay = 3.5f, FirstHalfTime = 8.5f, PauseTime = 3.25f, WagonDelay = 0.752f;
    public static readonly Vector3 ParkedTrain = new(0.24f, 0.094f, 0.013f), ParkedWagon = new(-0.03f, 0.78f, -6.9f);

    public required Node pathContainer;
    public required Node[] trackPoints;
    public required Node wagon;
    public required Animator wheelsAnim;
    public SplinePath? spline;
    public required IdleRotator[] wagonWheelsRotators;
    public required DollyCart trainDolly, wagonDolly;
    public required Node trainPosition, wagonPosition;
    public bool animStarted;
    public bool arrivedToEnd;
    public ParticleEffect? steamParticles, steamParticles2;
    public Color activeColor, inactiveColor;
    public required MeshRenderer headlight;
    public required Node steamMask;
    public Node? locoParent;

    public void Init()
    {
        steamMask.Active = false;
        locoParent = Node.Parent;
        ActivateHeadlight(false, 0f);
    }

    public void Optimize() => wagon.Active = false;

    public void StartLoop()
    {
        Schedule(OnLoopStart, LoopDelay);
        Schedule(DoFirstHalf, LoopDelay);
    }

    public void OnLoopStart()
    {
        animStarted = true;
        wheelsAnim.IsOn = true;
        Node.TweenScale(new(TrainScale), 0.25f);
    }

    public void DoFirstHalf()
    {
        steamMask.Active = true;
        Node.SetParent(pathContainer);
        spline = SplinePath.Through([.. trackPoints.Select(point => point.Position)]);
        Node.TweenAlong(spline, FirstHalfTime, facing: true).Then(Arrived1);
        steamParticles?.Play();
        ActivateHeadlight(true, 0.15f);
        Sounds.PlaySound("train-hornA", delay: 2f);
    }

    public void Arrived1() => Schedule(DoSecondHalf, PauseTime);

    public void DoSecondHalf()
    {
        Schedule(StartWagonDelayed, WagonDelay);
        Ride(Node, trainDolly, trainPosition);
        steamParticles2?.Play();
        Sounds.PlaySound("train-hornB", delay: 2f);
    }

    /// <summary>The wagon grows onto its rails in the shed's mouth, as the engine grew onto the track, rather than appearing whole.</summary>
    public void StartWagonDelayed()
    {
        wagon.Active = true;
        Ride(wagon, wagonDolly, wagonPosition);
        var size = wagon.LocalScale;
        wagon.LocalScale = size * 0.02f;
        wagon.TweenScale(size, 0.6f, Ease.OutQuad);
    }

    private static void Ride(Node vehicle, DollyCart cart, Node pose)
    {
        vehicle.SetParent(cart.Node);
        vehicle.LocalPosition = pose.LocalPosition;
        vehicle.LocalRotation = pose.LocalRotation;
        cart.IsOn = true;
    }

    public override void FrameStep()
    {
        if (animStarted && !arrivedToEnd && wagonDolly.IsOn && wagonDolly.Position >= WagonStop)
            Arrived2();
    }

    public void Arrived2()
    {
        arrivedToEnd = true;
        wheelsAnim.IsOn = false;
        wagonDolly.IsOn = false;
        trainDolly.IsOn = false;
        wagon.SetParent(Node);
        Node.SetParent(locoParent);
        Node.TweenLocalPosition(ParkedTrain, 0.1f, Ease.OutQuad);
        wagon.TweenLocalPosition(ParkedWagon, 0.1f, Ease.OutQuad);
        Park();
    }

    private void Park()
    {
        foreach (var wheel in wagonWheelsRotators.Where(wheel => wheel.Exists()))
            wheel.DestroyComponent();
        steamParticles?.Stop();
        DestroyComponent(2f);
    }

    public void ActivateHeadlight(bool activate, float delay)
    {
        headlight.Node.CancelTweens();
        headlight.Node.TweenColor(headlight.Emissive, activate ? activeColor : inactiveColor, 1f, colour => headlight.Emissive = colour, Ease.InQuad)
            .After(delay);
    }

    public void SaveState(StateTable state) => state["arrivedToEnd"] = arrivedToEnd;

    public void LoadState(StateTable state)
    {
        arrivedToEnd = state.GetBool("arrivedToEnd");
        if (!arrivedToEnd)
            return;
        Node.LocalPosition = ParkedTrain;
        wagon.LocalPosition = ParkedWagon;
        Park();
        // A material is not restored: the parked engine's lamp is lit again here, at once, over the fade that Init began.
        headlight.Node.CancelTweens();
        headlight.Emissive = activeColor;
    }
}
