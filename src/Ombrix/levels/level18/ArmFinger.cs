namespace Cavorin;

/// <summary>A finger of the mechanical hand: its joints swing between the folded pose that it starts in and an open one.</summary>
public sealed class ArmFinger : Component
{
    public required Node[] joints;

    /// <summary>Each joint's open pose, as local Euler angles.</summary>
    public required Vector3[] openCoords;

    /// <summary>Each joint's pose as the scene starts, which is the folded one.</summary>
    public List<Vector3> closedCoords = [];
    public bool isFolded = true;
    public float moveDuration = 0.25f;

    protected override void OnStart() => closedCoords = [.. joints.Select(joint => joint.LocalEuler)];

    public void ToggleFinger()
    {
        if (isFolded)
            Open();
        else
            Fold(instant: false);
    }

    public void Open()
    {
        isFolded = false;
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].CancelTweens();
            joints[i].TweenLocalEuler(openCoords[i], moveDuration, Ease.InQuad);
        }
    }

    public void Fold(bool instant)
    {
        isFolded = true;
        for (var i = 0; i < joints.Length && i < closedCoords.Count; i++)
        {
            joints[i].CancelTweens();
            if (instant)
                joints[i].LocalEuler = closedCoords[i];
            else
                joints[i].TweenLocalEuler(closedCoords[i], moveDuration, Ease.InQuad);
        }
    }
}
