/*
 * Handles the unscrewing of a side plate and remembers what became of it. Using the screwdriver
 * runs Unscrew, which times animation, sounds and badge together; taking the badge sets
 * itemCollected, which the level reads when it places the plate. Both flags are saved, and loading
 * rebuilds the parents and the opened pose from them.
 */
namespace Cavorin;

/// <summary>The plate on the station's side, held by a bolt: the screwdriver takes it out and frees a badge.</summary>
public sealed class SidePlateView : View
{
    public static readonly Vector3 OpenedPlate = new(0f, 90f, 90f);

    public required UseTarget screwdriverTarget;
    public required Animator screwdriverAnim;
    public required Pickable badgePickup;
    public required Node slidingPlate;
    public required Node[] moveToPlateObjects;
    public required Node screwdriver, bolt, plate;
    public bool itemCollected;
    public bool changedParent;

    public override void Init()
    {
        base.Init();
        badgePickup.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == screwdriverTarget)
            Unscrew();
        else if (component == badgePickup)
        {
            itemCollected = true;
            level.EnableView(id, false, true);
        }
    }

    public void Unscrew()
    {
        screwdriverAnim.IsOn = true;
        // The badge becomes takeable at 2.6 seconds, after the last sound has started at 1.85 and
        // inside the 3 seconds for which input is held.
        badgePickup.Enable(true, keepUpdating: true, delay: 2.6f);
        HoldInput(3f);
        screwdriverAnim.DestroyComponent(7f);
        Sounds.PlaySound("insert-screwdriver");
        Sounds.PlaySound("screwdriver-rotate", delay: 1f);
        Sounds.PlaySound("screwdriver-unscrew", delay: 1.85f);
    }

    /// <summary>At the second unfolding the screwed parts ride out on the sliding plate.</summary>
    public void ChangeObjectParents()
    {
        // The flag is saved so that LoadState can hang the parts on the plate again.
        changedParent = true;
        foreach (var part in moveToPlateObjects)
            part.SetParent(slidingPlate);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["itemCollected"] = itemCollected;
        state["changedParent"] = changedParent;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        itemCollected = state.GetBool("itemCollected");
        changedParent = state.GetBool("changedParent");
        if (changedParent)
            ChangeObjectParents();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // With the badge still in place the bolted pose stands; once it is taken, the tool and
        // bolt are hidden and the plate is set open without replaying the animation.
        if (!itemCollected)
            return;
        screwdriver.Active = false;
        bolt.Active = false;
        plate.LocalEuler = OpenedPlate;
    }
}
