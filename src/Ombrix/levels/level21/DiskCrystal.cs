/*
 * Counts the tagged colliders inside a crystal's trigger and keeps it lit while at least one
 * remains. Init must come first, as it sets the renderer and puzzle used later, and it leaves the
 * collider off until EnableCollisions(true). Lighting up makes the puzzle check its crystals.
 */
namespace Cavorin;

/// <summary>A crystal round the geared disks, lit while a mark of a disk lies within it.</summary>
public sealed class DiskCrystal : Component
{
    public const string MarkTag = "diskMark";

    public DisksMatchPuzzle main = null!;
    public string collisionTag = MarkTag;
    /// <summary>
    /// Starts true so that ActivateCrystal(false) in Init gets past its equality check and darkens
    /// the crystal.
    /// </summary>
    public bool isActive = true;
    public MeshRenderer mat = null!;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;
    public int activatorsCount;
    public bool soundEnabled = true;

    public void Init(DisksMatchPuzzle puzzle)
    {
        main = puzzle;
        mat = Node.Get<MeshRenderer>()!;
        ActivateCrystal(false);
        EnableCollisions(false);
    }

    public void EnableCollisions(bool enable)
    {
        if (Node.Get<BoxCollider>() is { } box)
            box.IsOn = enable;
    }

    public override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag != collisionTag)
            return;
        activatorsCount++;
        ActivateCrystal(true);
    }

    public override void TriggerExit(Collider other)
    {
        if (other.Node.Tag != collisionTag)
            return;
        // With two marks inside, the first to leave takes the count from 2 to 1 and the crystal
        // stays lit.
        activatorsCount--;
        if (activatorsCount <= 0)
            ActivateCrystal(false);
    }

    public void ActivateCrystal(bool activate)
    {
        if (isActive == activate)
            return;
        // Set before CheckComplete runs, because that reads this flag on the crystals, this one
        // included.
        isActive = activate;
        mat.TweenEmissive(activate ? activeColor : inactiveColor, 0.15f);
        mat.Node.TweenValue(() => mat.Color.A, activate ? 1f : 0f, activate ? 1f : 0f, alpha => mat.Color = mat.Color.WithAlpha(alpha));
        if (!activate)
            return;
        main.CheckComplete();
        if (soundEnabled)
            Sounds.PlaySound(Level21Sounds.CrystalLight);
    }
}
