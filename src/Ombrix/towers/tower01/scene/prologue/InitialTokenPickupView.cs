/*
 * Builds the wall shrine with the first token and wires it to its view. The constructor makes
 * everything at once but leaves the hot-spot and the effects, a lamp and drifting sparks,
 * inactive. Reveal later switches both on and fades the lamp up, so it is the step that lets the
 * player come to the token. The parts are placed around TokenPlace, in the shelf's own space, with
 * y = 0 at the ledge and -z pointing into the room.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A little shrine on the wall opposite the door, where the first token waits in a halo of glowing glass.</summary>
internal sealed class TokenShelf
{
    private const float Ledge = 1.3f, Wall = 0.04f;
    private const float Width = FloorPlan.ShelfWidth - 0.16f, Depth = FloorPlan.ShelfDepth - Wall - 0.02f;
    private const float TokenScale = 2f;
    /// <summary>
    /// Halfway out along the ledge. The stand, the rays, the halo and the effects take their place
    /// from here, so moving the token moves them with it.
    /// </summary>
    private static readonly Vector3 TokenPlace = new(0f, 0.2f, -Depth / 2f);

    private readonly Node hotSpot;

    public TokenShelf(Node content)
    {
        var shelf = content.Bay("Shelf Bay", FloorPlan.Shelf).Child("Token Shelf", new(0f, Ledge, -Wall)).Show(Shrine());
        var token = shelf.Child("First Token", TokenPlace).Show(KeeperToken.Model.Scaled(TokenScale));
        var view = new InitialTokenPickupView
        {
            tokenPickup = token.Pickup(Items.Token, checkpoint: false).Gripped(radius: 0.09f),
            effects = Sparkle(shelf),
            blob = shelf.Child("Token's Halo", TokenPlace.WithZ(-0.016f)).Show(Outline.Ring(0.082f, 0.076f).Face(), Glow.Amber).Saved(),
            emissiveOrnaments = [shelf.Child("Ornaments").Show(Halo(), Glow.Of(new(0.1f, 0.75f, 0.9f), strength: 2f)).Get<MeshRenderer>()!],
        };

        // Until the trap has sprung there is nothing to tap here, or the token could be had out of turn.
        // It stands well out from the wall, in front of the room's own hot-spot.
        hotSpot = shelf.Child("Once Trapped");
        hotSpot.Active = false;
        View = shelf.View("First Token", view, TokenPlace)
            .SeenFrom(distance: 1.75f, yaw: -10f, pitch: 5f, at: new(0f, 0.1f, 0f))
            .HotSpot(new(0.7f, 0.8f, 0.1f), at: new(0f, 0.28f, -1.6f), on: hotSpot);
    }

    public InitialTokenPickupView View { get; }

    /// <summary>
    /// Call this once the trap has sprung. Before it the hot-spot is inactive and the shelf cannot
    /// be approached through it.
    /// </summary>
    public void Reveal()
    {
        hotSpot.Active = View.effects.Active = true;
        // Single throws unless there is exactly one light below the effects, so a second lamp in
        // Sparkle would break this.
        var lamp = View.effects.Below<Light>().Single();
        // The full intensity is read as the goal before the tween starts, because the tween then
        // overwrites it from 0 upwards.
        lamp.Node.TweenValue(0f, lamp.Intensity, 1.5f, intensity => lamp.Intensity = intensity, Ease.InOutSine);
    }

    private static Model Shrine()
    {
        var arch = Outline.Arch(0.38f, 0.47f).At(0f, 0.235f);
        // The depth is cut by 0.02 and the centre moved by 0.01, which leaves the back edge at z =
        // 0, against the wall, and shortens only the front, where the moulding needs room to
        // project.
        var plan = Outline.Rect(Width - 0.05f, Depth - 0.02f).At(0f, 0.01f - Depth / 2f);
        var ledge = plan.Mould(Mouldings.Cornice(0.05f, 0.025f)).Flat();
        var bracket = Outline.Svg("M0 0H13C13-6 6-6 5-11C4-15 3-18 0-19Z", 0.01f).Plate(0.045f).Turned(y: 90f).At(0.22f, -0.05f).Mirror();
        // The arch is cut right through the board, 0.03 thick, and closed by the enamel at only
        // 0.01, which makes a shallow niche. The gilt border is raised by the same 0.03 to sit on
        // the board's front.
        var back = (Outline.Rect(Width - 0.06f, 0.53f).At(0f, 0.265f) - arch).Extrude(0.03f);
        var stand = Coarse.Lathe(Profile.From(0.05f).Up(0.01f).Cove(0.035f, -0.04f).Bead(0.016f).Up(0.05f, -0.003f)
            .Bead(0.012f).Cove(0.016f, 0.014f));
        var gilding = arch.Offset(0.012f).Border(0.012f).Emboss(0.006f).Raised(0.03f)
            + Coarse.Relief(Scrollwork.Crest(0.46f), 0.012f).At(0f, 0.57f, -0.06f)
            + Coarse.Relief(Scrollwork.Running(0.36f, 0.09f), 0.006f).Up(-0.115f) + stand.At(0f, 0f, TokenPlace.Z);
        return (ledge.Up(-0.05f) + ledge.Up(0.52f) + bracket + back).In(Wood.Ebony) + arch.Face(0.01f).In(Enamel.Midnight)
            + gilding.In(Metal.Brass)
            + Coarse.Twisted(0.02f, 0.52f, Wood.Ebony).At(0.25f, 0f, -0.09f).Mirror();
    }

    private static Solid Halo()
    {
        var ray = Outline.Polygon((0f, 0.095f), (0.007f, 0.115f), (0f, 0.175f), (-0.007f, 0.115f));
        // The lesser rays stand 15 degrees round, midway between the main ones. Each is moved so
        // that its inner tip is at 0 before it is shortened, and then moved back: the inner tip
        // stays at 0.095 and the outer one comes in from 0.175 to 0.139.
        var rays = ray.Around(12) + ray.Scaled(0.6f, 1f).At(0f, -0.095f).Scaled(1f, 0.55f).At(0f, 0.095f).Turned(15f).Around(12);
        return rays.Emboss(0.004f).At(0f, TokenPlace.Y, -0.01f) + Symbols.Star.Fitted(0.045f, 0.045f).Emboss(0.005f).At(0f, 0.42f, -0.01f);
    }

    /// <summary>
    /// Returns the node that Reveal switches on; lamp and particles hang on it, so one flag governs
    /// both.
    /// </summary>
    private static Node Sparkle(Node shelf)
    {
        var effects = shelf.Child("Effects", TokenPlace);
        effects.Active = false;
        Lighting.Lamp(effects, new(-0.45f, 0.75f, -0.75f), Lighting.Warm, 4f, range: 3.2f);
        // At nine sparks a second, each lasting 2.5 seconds, about 22 are in the air at once.
        // Raising either number raises that count in proportion.
        effects.Add(new ParticleEffect
        {
            Duration = 9f,
            Rate = 9f,
            Lifetime = 2.5f,
            StartSize = 0.008f,
            Speed = 0.04f,
            Volume = new(0.26f, 0.2f, 0.1f),
            Wander = 0.02f,
            Color = new(2f, 1.4f, 0.6f),
        });
        return effects;
    }
}
