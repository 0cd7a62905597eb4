/*
 * Builds the inventory's node trees: the bar with its two sets of slots, the item popup, the
 * caption box, the fragment popup and the inspector's stage. A builder creates nodes under the
 * parent it is given, sets them as the required references of a component, adds that to the root
 * of the tree and returns it. Bar also makes the caption box and the item popup through private
 * helpers and hands both to the Inventory. Some positions and sizes are only starting values,
 * which the components read or replace when they are initialised or shown.
 */
namespace Cavorin;

/// <summary>Builds the bar at the right edge of the screen, its two popups, and the inspector with its caption.</summary>
public static class InventoryLayout
{
    /// <summary>
    /// Ordinary and fragment slots share this count, so a change alters both sets.
    /// </summary>
    private const int SlotCount = 6;
    private const float SlotInset = 128f;

    // Far from any scene, so that neither has lamps or colliders within reach of the other.
    private static readonly Vector3 InspectorPlace = new(0f, -40f, 0f);

    public static Inventory Bar(UiRect hud)
    {
        var caption = NameBox(hud);
        var popup = ItemPopup(hud);

        var bar = hud.Panel("Inventory").Sized(0f, 0f).Anchored(Anchor.Right);
        // The width follows the inset: 2 * 128 + 8 = 264. The shade starts transparent, and the
        // slots are children of the bar, not of this image.
        var group = bar.Image("Background", HudArt.BarShade).Sized(2f * SlotInset + 8f, 1000f).Anchored(Anchor.Right).Faded(0f);
        var slots = Slots(bar, "Slot", HudArt.Cog);
        var fragmentSlots = Slots(bar, "FragmentSlot", HudArt.Rosette);
        var glow = bar.Image("ActiveItemBlob", Ornaments.Halo).Sized(340f, 340f).Tinted(Palette.Glow with { A = 0.7f }).Hidden();
        // The template is a factory: each call builds a new entry under the bar, which shows
        // nothing useful until InventoryItem.Init gives it a sprite and a slot.
        return bar.Node.Add(new Inventory
        {
            itemPopup = popup,
            itemNameBox = caption,
            itemTemplate = () => Entry(bar),
            group = group,
            background = group.Node,
            activeItemBlob = glow,
            slots = slots,
            fragmentSlots = fragmentSlots,
        });
    }

    public static Inventory3D Inspector(Node parent)
    {
        var stage = parent.Child("Inventory3D");
        stage.Position = InspectorPlace;
        // ItemDesign.Build copies this layer to the whole tree of a model, so it must match the
        // camera's mask or the models stay unseen.
        stage.Layer = Layers.Inspector;
        stage.Active = false;

        var eye = stage.Child("Camera", new(0f, 0f, -0.5f));
        eye.Add(new Showcase());
        // Seen from z = -0.5, depths of 0.2 to 1 cover z = -0.3 to 0.5 on the stage. Models stand
        // near z = 0, and the dial at 0.3 has a depth of 0.8, behind them but still in range.
        var camera = eye.Add(new Camera { IsOrthographic = true, CullingMask = 1 << Layers.Inspector, Near = 0.2f, Far = 1f });

        var dial = stage.Child("Dial", new(0f, -0.012f, 0.3f));
        dial.LocalScale = new(0.19f);
        dial.Add(new MeshRenderer(Mesh.Quad, HudArt.InspectorDial) { CastsShadow = false });
        return stage.Add(new Inventory3D { camera = camera });
    }

    /// <summary>
    /// The popup consists of two trees: the backdrop under behindIsolated and the texts under the
    /// HUD. The component sits on the text panel, so switching off its node leaves the backdrop
    /// showing; that has to be hidden through its own reference.
    /// </summary>
    public static FragmentCollectedPopup FragmentPopup(UiRect hud, UiRect behindIsolated)
    {
        var backdrop = behindIsolated.Image("FragmentBackdrop", Palette.Night with { A = 0.86f }).Filling();
        backdrop.Image("Glory", HudArt.Glory).Sized(1240f, 1240f).Node.TweenTurn(Axis.Forward, -360f, 150f).Loop();

        var popup = hud.Panel("FragmentCollected").Filling();
        var heading = popup.Panel("Heading").Sized(760f, 110f).Anchored(Anchor.Top).At(0f, -36f);
        heading.Label("Found", TypeStyles.Heading, "found").Rect.Sized(700f, 60f).At(0f, 22f);
        heading.Rule("Rule").Sized(620f, 32f).At(0f, -32f);

        var mask = popup.Panel("Mask").Sized(1200f, 110f).Anchored(Anchor.Bottom).At(0f, 72f).Clipping();
        var name = mask.Label("Name", TypeStyles.Title);
        name.Rect.Sized(1160f, 100f);
        popup.Label("Advice", TypeStyles.Caption, "fragmentAdvice").Rect.Sized(900f, 50f).Anchored(Anchor.Bottom).At(0f, 32f);
        return popup.Node.Add(
            new FragmentCollectedPopup { group = popup, screenSpaceFragmentGroup = backdrop, collectedMask = mask, itemNameText = name });
    }

    /// <summary>
    /// The spread turns the lazy query into an array at once, so the nodes are made a single time,
    /// named for example Slot0 to Slot5. They all start at the same point, 128 in from the bar's
    /// anchor.
    /// </summary>
    private static Slot[] Slots(UiRect bar, string name, Sprite backing) => [.. Enumerable.Range(0, SlotCount).Select(i =>
    {
        var slot = bar.Panel($"{name}{i}").At(-SlotInset, 0f);
        var background = slot.Image("Backing", backing);
        return slot.Node.Add(new Slot { background = background, selection = slot.Image("Selection", HudArt.SelectionRing) });
    })];

    /// <summary>
    /// The images start white and without a size. InventoryItem.Init gives all three the same
    /// texture and size, then switches their nodes off.
    /// </summary>
    private static InventoryItem Entry(UiRect bar)
    {
        var entry = bar.Panel("Item").Sized(200f, 200f).Catching();
        return entry.Node.Add(
            new InventoryItem
            {
                image = entry.Image("Image", Color.White),
                dragImage = entry.Image("DragImage", Color.White),
                refusal = entry.Image("Refused", Color.White),
            });
    }

    private static ItemCollectedPopup ItemPopup(UiRect hud)
    {
        // The text column reaches from 86 - 220 = -134 to 306 and the picture from -345 to -155,
        // which leaves a gap of 21.
        const float textWidth = 440f, textCentre = 86f;
        var popup = hud.Panel("ItemCollected").Sized(720f, 200f).Anchored(Anchor.Top).At(0f, -16f);
        popup.Plaque("Plaque", 620f, 140f).At(40f, 0f);
        popup.Image("Backing", HudArt.Cog).Sized(190f, 190f).At(-250f, 0f);
        var picture = popup.Image("Item", Color.White).Sized(190f, 190f).At(-250f, 0f);

        // ItemCollectedPopup.Init records the sizes of both masks as the ones to unfold to, so
        // they must be final here.
        var foundMask = popup.Panel("FoundMask").Sized(textWidth, 44f).At(textCentre, 30f).Clipping();
        var found = foundMask.Text("Found", TypeStyles.Heading with { Size = 28f, Tracking = 0.2f }).Sized(textWidth, 44f);
        found.Localized("found");
        var nameMask = popup.Panel("DescriptionMask").Sized(textWidth, 64f).At(textCentre, -18f).Clipping();
        var name = nameMask.Label("Description", TypeStyles.Body with { Size = 44f });
        name.Rect.Sized(textWidth - 16f, 60f);

        var script = popup.Node.Add(new ItemCollectedPopup
        {
            group = popup,
            item = picture,
            foundText = found,
            description = name,
            foundMask = foundMask,
            descriptionMask = nameMask,
        });
        // The handler belongs to the script, which itself needs the picture, so the click is
        // connected last.
        picture.Clickable().Clicked += script.OnItemTap;
        return script;
    }

    private static ItemNameBox NameBox(UiRect hud)
    {
        // This size lasts until the first name is shown, when ItemNameBox fits the box to the text
        // and sizes the mask.
        var box = hud.Panel("ItemNameBox").Sized(600f, 90f).Anchored(Anchor.Top).At(0f, -46f);
        var mask = box.Panel("Mask").Clipping();
        var name = mask.Label("Name", TypeStyles.Title with { Size = 56f, Tracking = 0.08f });
        name.Rect.Sized(400f, 90f);
        box.Label("Advice", TypeStyles.Caption with { Size = 28f }, "inspectAdvice").Rect.Sized(900f, 40f).At(0f, -62f).Faded(0.75f);
        return box.Node.Add(new ItemNameBox
        {
            rect = box,
            maskRect = mask,
            text = name,
            leftDivider = box.Image("LeftDivider", HudArt.Tendril),
            rightDivider = box.Image("RightDivider", HudArt.Tendril).Turned(180f),
        });
    }
}
