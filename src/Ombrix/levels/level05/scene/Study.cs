using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The room, its light, and what lies about on the table.</summary>
internal static class Study
{
    /// <summary>What metal reflects does not turn with the study's node.</summary>
    private static readonly Surrounding TurnedStudio =
        Surrounding.Studio with { SoftBoxes = [.. Surrounding.Studio.SoftBoxes.Select(box => box with { Yaw = box.Yaw + 180f })] };

    public static Lighting Build(Node study)
    {
        var lighting = Lighting.Rig(study, size: 1.05f, centre: new(0f, 0.3f, 0f));
        lighting.Key.SpotAngle = 36f;
        lighting.Atmosphere.Surrounding = TurnedStudio;
        Lighting.Spot(study, "Back light", new(0.9f, 1f, 1.3f), new(0f, 0.2f, 0.15f), Lighting.Warm, 2f, angle: 40f);

        // One landscape hangs straight behind the clock, where its lamps reach it: as bright as elsewhere, it would outshine the box.
        // The study hangs the same picture on its other wall, which so is as quiet.
        Rooms.Study(study, Rooms.GreenPaper, size: 6.4f, picture: Props.Landscape(0.8f, 0.55f, lit: 0.03f, tone: 0.3f));
        study.Child("Clutter").Show(
            Props.Inkwell().At(0.64f, 0f, -0.2f),
            Props.Magnifier().Turned(y: 140f).At(-0.5f, 0f, 0.26f),
            Carving.Spray(0.08f).Flat().Turned(y: 60f).At(0.44f, 0f, 0.3f));
        Props.Candle(study, new(0.58f, 0f, 0.26f), wax: 0.14f, givesLight: false);
        return lighting;
    }

    /// <summary>It lies at the bearing at which the eyepiece takes itself to be in the way. Its view looks low across it at the
    /// foot of the cabinet, so that it reads as left there by the clock.</summary>
    public static void LayCard(Node study, EyepieceView eyepiece)
    {
        var place = study.Child("Card Place", new(0.36f, 0f, -0.32f), new(0f, -42f, 0f));
        place.LayLooseCard(new InfoCardCustomView { eyepieceView = eyepiece }, cardId: 1, turn: 8f, yaw: 29f, towards: new(0.03f, 0.02f, 0.07f));
    }
}
