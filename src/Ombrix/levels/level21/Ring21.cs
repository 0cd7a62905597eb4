/*
 * Runs the two-band ring item as a small puzzle that turns into the disk. Each tap on a band
 * advances its RotatingRing21 and reports back through DiskMoved; when every band is correct,
 * TransformItem locks the bands, then schedules the doors and the completion. An item that already
 * has the Disk type skips all this: Init poses it solved and open at once.
 */
namespace Cavorin;

/// <summary>
/// The ring from behind the padlocked doors: two banded rings, each turned a step at a tap. With both bands joining up, its covers part
/// and it is the mechanical disk that the mask box takes.
/// </summary>
public sealed class Ring21 : InventoryItem3D
{
    public const string Disk = "RingItem212";

    public required RotatingRing21[] disks;
    public required Node[] innerRings;
    public required Node[] outerRings;
    public required Node[] covers;
    public required Node slotsCover;

    public override void Init()
    {
        base.Init();
        SetInitialState();
        targetItem = Disk;
        keep3D = true;
        // SetInitialState has to come first, since Skip poses a band from the angles that the
        // band's Init caches.
        if (inventoryItem?.type != Disk)
            return;
        skipped = true;
        targetItem = "";
        foreach (var disk in disks)
        {
            disk.Enable(false);
            disk.Skip(true);
        }
        DoTransform(true);
    }

    public void SetInitialState()
    {
        innerRings[1].SetParent(innerRings[0]);
        outerRings[1].SetParent(outerRings[0]);
        foreach (var disk in disks)
            disk.Init(this);
    }

    public void DiskMoved()
    {
        // A band's position is counted as its 0.2 second turn starts, so the 0.25 second wait in
        // TransformItem lets that turn finish.
        if (disks.All(disk => disk.isCorrect))
            TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        Sounds.PlaySound(Level21Sounds.RingMatch);
        foreach (var disk in disks)
            disk.Enable(false);
        var wait = 0.25f;
        if (skipped)
        {
            // A skipped ring may still have its bands anywhere, so they first turn home over 0.5
            // seconds, and the doors wait 1 second instead of 0.25.
            foreach (var disk in disks)
                disk.Skip(false);
            wait = 1f;
        }
        Schedule(OpenDoors, wait);
        // The parting ends 1.5 seconds after OpenDoors and the slot cover's turn at 2.25, so both
        // are done by the 3 second mark.
        Schedule(TransformComplete, wait + 3f);
    }

    public void OpenDoors() => DoTransform(false);

    public void DoTransform(bool instant)
    {
        // The second half of each band leaves the first half, its parent since SetInitialState,
        // and rides the second cover, so the bands split as the covers part.
        innerRings[1].SetParent(covers[1]);
        outerRings[1].SetParent(covers[1]);
        for (var i = 0; i < covers.Length; i++)
            covers[i].TweenLocalY(i == 0 ? 0.0265f : -0.0265f, instant ? 0f : 1f).After(0.5f);
        Sounds.PlaySound(Level21Sounds.RingOpen, 1f, 0.5f);
        slotsCover.TweenTurn(Axis.Forward, 45f, instant ? 0f : 0.75f, Ease.InOutQuad).After(instant ? 0f : 1.5f);
        if (!instant)
            Sounds.PlaySound(Level21Sounds.RingTurn, 1f, 1.5f);
    }
}
