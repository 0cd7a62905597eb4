/*
 * Plays the closing reveal on a fixed timetable started by ShowFinalObject: masks on, doors open,
 * perch out, item enabled. EnableFinalItem then gives the input back and saves.
 */
namespace Cavorin;

/// <summary>The doors in the gable, from which the prize comes out on its perch.</summary>
public sealed class CuckooNest : View
{
    public const float PlatformOut = -0.035f;
    public const float DoorSwing = 30f;

    private const int DoorLayer = 15;

    public required Touchable finalItem;
    public required Node doorLeft;
    public required Node doorRight;
    public required Node objectPlatform;
    public required Node[] doorMasks;

    public override void Init()
    {
        base.Init();
        ShowMasks(false);
        finalItem.SwitchOff();
        objectsToDisable.Add(objectPlatform);
    }

    public void ShowFinalObject()
    {
        ShowMasks(true);
        objectPlatform.Active = true;
        doorLeft.Layer = doorRight.Layer = DoorLayer;
        doorLeft.TweenTurn(Axis.Up, DoorSwing, 1f).After(3.5f);
        // The doors finish at 4.5 s, just as the perch starts to move, and the masks go at that
        // moment.
        doorRight.TweenTurn(Axis.Up, -DoorSwing, 1f).After(3.5f).Then(() => ShowMasks(false));
        objectPlatform.TweenLocalY(PlatformOut, 1.3f, Ease.InOutQuad).After(4.5f);
        // This is 0.75 s into the perch's travel of 1.3 s, which ends at 5.8 s.
        Schedule(EnableFinalItem, 5.25f);
    }

    public void EnableFinalItem()
    {
        ReleaseInput();
        finalItem.SwitchOn();
        level.Save();
    }

    // The checkpoint falls while the perch is still on its way.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // An enabled item shows that the save came from EnableFinalItem or later, so the perch is
        // put straight at its end.
        if (finalItem.isEnabled)
            objectPlatform.LocalY = PlatformOut;
    }

    private void ShowMasks(bool shown)
    {
        foreach (var mask in doorMasks)
            mask.Active = shown;
    }
}
