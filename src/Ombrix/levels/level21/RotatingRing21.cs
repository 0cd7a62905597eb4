namespace Cavorin;

/// <summary>A banded ring of the ring item, which a tap turns one of its eight steps on.</summary>
public sealed class RotatingRing21 : BaseComponent
{
    public const int Steps = 8;
    public const float Step = -45f;

    public Ring21 main = null!;
    public int currentPos;
    public int correctPos;
    public Vector3 rotCache;

    public bool isCorrect => currentPos == correctPos;

    public void Init(Ring21 item)
    {
        Init();
        main = item;
        var authored = Node.LocalEuler;
        rotCache = new(Maths.Wrap360(authored.X), Maths.Wrap360(authored.Y), Maths.Wrap360(authored.Z));
        Node.LocalEuler = PoseAt(currentPos * Step);
    }

    private Vector3 PoseAt(float turn) => rotCache with { Z = turn };

    public override void PointerDown()
    {
        if (!CanInteract())
            return;
        base.PointerDown();
        Rotate();
        UpdatePos();
        main.DiskMoved();
    }

    /// <summary>Turns on by a step from the one shown: from the last, to -360, which is the first again.</summary>
    public void Rotate()
    {
        Node.CancelTweens();
        Node.TweenLocalRotation(Euler.ToRotation(PoseAt(currentPos * Step + Step)), 0.2f, Ease.OutQuad);
        Sounds.PlaySound(Level21Sounds.RingBand);
    }

    public void Skip(bool instant)
    {
        Node.CancelTweens();
        Node.TweenLocalRotation(Euler.ToRotation(PoseAt(correctPos * Step)), instant ? 0f : 0.5f, Ease.OutQuad);
    }

    public void UpdatePos() => currentPos = (currentPos + 1) % Steps;
}
