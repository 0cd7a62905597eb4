namespace Cavorin;

/// <summary>
/// The piano on the stage. Its missing part, once set in, carries keys that turn a row of number rollers one digit on; when they show
/// the answer the projector comes out of the stage floor.
/// </summary>
public sealed class PianoPuzzle : Puzzle
{
    public required UseTarget pianoItemTarget;
    public required Node pianoItem;
    public PianoPuzzleKey[] keys = [];
    public PianoPuzzleRoller[] rollers = [];

    /// <summary>Turn with each key, about world z: the first one way, the rest the other.</summary>
    public Node[] decorativeGears = [];

    public float smoothTime = 0.1f, rotIncremet = 36f, gearsRotAngle;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        foreach (var key in keys)
            key.main = this;
        foreach (var roller in rollers)
            roller.attachedRot.SetRotation(roller.currentPos * -PianoPuzzleRoller.DigitAngle);
    }

    public override void Optimize()
    {
        base.Optimize();
        pianoItem.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == pianoItemTarget)
            PlacePianoItem();
    }

    public void PlacePianoItem()
    {
        level.Lock(true, autoUnlock: true, 10f, checkpoint: false);
        canSkip = true;
        Seat(pianoItem, new(0f, 0.89f - pianoItem.LocalY, 0f), "use-pianopart").Then(PianoItemPlaced);
    }

    public void PianoItemPlaced()
    {
        level.ReleaseInput();
        SetCamera(1);
        level.OpenView(id, 0.25f);
    }

    public void KeyPressed(PianoPuzzleKey key)
    {
        foreach (var ring in key.connectedRings)
            rollers[ring].Rotate();
        gearsRotAngle += rotIncremet;
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (!isComplete && rollers.All(roller => roller.currentPos == roller.correctPos))
            OnComplete(null);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var key in keys)
            key.SwitchOff();
        Sounds.PlaySound("pianokey-unlock");
    }

    /// <summary>Each roller turns on to its answer within the turn that it is in; the digits that they keep are not counted again.</summary>
    public override void SkipPuzzle()
    {
        if (!canSkip)
            return;
        base.SkipPuzzle();
        foreach (var roller in rollers)
        {
            var rot = roller.attachedRot;
            rot.targetAngle += roller.correctPos * -PianoPuzzleRoller.DigitAngle - rot.targetAngle % 360f;
        }
        OnComplete(null);
    }

    public override void PhysicsStep()
    {
        var turn = Math.Clamp(smoothTime, 0f, 1f);
        foreach (var (gear, i) in decorativeGears.Select((gear, i) => (gear, i)))
        {
            var goal = i == 0 ? gearsRotAngle : -gearsRotAngle;
            var current = Euler.Of(gear.Rotation).Z;
            var d = Maths.Repeat(goal - current, 360f);
            if (d > 180f)
                d -= 360f;
            gear.Rotation = Euler.ToRotation(new(0f, 0f, current + turn * d));
        }
    }
}
