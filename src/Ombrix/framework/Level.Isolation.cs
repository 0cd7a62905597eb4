/*
 * Keeps two separate states, each of which stops swipes while it lasts. ShowCard and the
 * fragment's pickup go through ShowIsolateLevel, which turns on the isolate camera and takes a
 * timed input lock; HideCard undoes a card through HideIsolateLevel. Inventory events swap the
 * main camera for the item inspector and back, and switch the level's parts and hot-spots off and
 * on with it.
 */
namespace Cavorin;

// What is shown instead of the level or before it: a card, the fragment, the item inspector.
public partial class Level
{
    /// <summary>Something is held up before the level.</summary>
    public bool isolatingLevel;

    public InfoCard? shownCard;
    public bool inventoryOpened;

    public void ShowIsolateLevel(bool showIsolatePlane, float lockTime, bool hideInterface)
    {
        if (hideInterface)
            LevelUI.instance.ShowInterface(false);
        isolatingLevel = true;
        gameCamera.ShowIsolateCamera(true);
        // The lock runs out by itself, but isolatingLevel outlasts it and goes on blocking
        // hot-spots and swipes.
        HoldInput(lockTime);
        // With 2 units left to the open view, GetCamDistance gives 1 and the plane waits 1.85 s;
        // on the orbit it waits 0.85 s.
        if (showIsolatePlane)
            LevelUI.instance.ShowIsolatePlane(true, delay: GetCamDistance() + 0.85f);
    }

    public void HideIsolateLevel(bool unlock)
    {
        LevelUI.instance.ShowInterface(true);
        LevelUI.instance.ShowIsolatePlane(false, delay: 0f);
        isolatingLevel = false;
        // The mask is drawn by the same camera, so it must stay on while the mask is animating.
        if (!animatingMask)
            gameCamera.ShowIsolateCamera(false);
        if (unlock)
            ReleaseInput();
    }

    /// <summary>Half of the way that the camera still has to go to the open view.</summary>
    public float GetCamDistance() =>
        currentView is null ? 0f : Vector3.Distance(currentView.GetCameraPosition(), gameCamera.mainCamera.Node.Position) / 2f;

    public void ShowCard(InfoCard card)
    {
        shownCard = card;
        ShowIsolateLevel(showIsolatePlane: true, lockTime: 0.8f, hideInterface: false);
    }

    public void HideCard(bool instant = false)
    {
        // Callers need not check for a card. Without this return, a call while the fragment is
        // held up would end its isolation.
        if (shownCard is null)
            return;
        shownCard.Hide(instant);
        shownCard = null;
        // The lock is left to its own timeout, since releasing it here could cut short a hold
        // taken for something else.
        HideIsolateLevel(unlock: false);
    }

    public virtual void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (!isActive)
            return;
        if (type == Events.InventoryEventType.Select && item is not null)
            Open3DInventory(item);
        else if (type == Events.InventoryEventType.Deselect)
            Close3DInventory();
    }

    public void Open3DInventory(InventoryItem item)
    {
        inventoryOpened = true;
        gameCamera.ToggleMainCamera(false);
        Inventory3D.instance.Open(item);
        Inventory.instance.Open(item);
        ActivateComponents(false);
        ActivateInteractables(false);
        HideCard(instant: true);
        realDofVolume?.Weight = 0f;
        Inventory.instance.itemPopup.Close();
    }

    /// <summary>Also runs at every pickup, and so activates all parts of the open view again.</summary>
    public void Close3DInventory()
    {
        inventoryOpened = false;
        gameCamera.ToggleMainCamera(true);
        BaseComponent.ResetComponent();
        Inventory3D.instance.Close();
        Inventory.instance.Close();
        if (currentView is null)
        {
            ActivateInteractables(true);
        }
        else
        {
            currentView.ActivateComponents(true);
            // The open view's own hot-spot stays off; of the others,
            // ActivateViewAllowedInteractables brings back those the view allows.
            currentView.interactable?.Activate(false);
            ActivateViewAllowedInteractables(currentView, true);
        }
        realDofVolume?.Weight = 1f;
    }
}
