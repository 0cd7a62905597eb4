namespace Cavorin;

/// <summary>Keeps a flag that says whether a rotator turns fast enough to be heard. It plays nothing itself.</summary>
public class RotatorSoundsController : Component
{
    public RotatorLegacy? attachedRotator;
    public float startTreshold = 4f;
    public float stopTreshold = 1f;
    public bool rotSoundIsPlaying;
    public bool isEnabled = true;

    public void UpdateRotSound()
    {
        if (isEnabled) UpdateLoopedSound();
    }

    public void UpdateLoopedSound()
    {
        if (attachedRotator == null) return;
        var gap = MathF.Abs(attachedRotator.targetAngle - attachedRotator.currentAngle);
        rotSoundIsPlaying = gap >= (rotSoundIsPlaying ? stopTreshold : startTreshold);
    }

    public void Enable(bool enable) => isEnabled = enable;

    protected override void OnStart() => attachedRotator = Node.Get<RotatorLegacy>();
}
