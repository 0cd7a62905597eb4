namespace Cavorin.Engine.Graphics;

/// <summary>The light that comes from all around: what metal reflects, and what fills the shadows.</summary>
public sealed record Surrounding(Color Above, Color Horizon, Color Below, IReadOnlyList<SoftBox> SoftBoxes)
{
    /// <summary>A dark room with a warm soft box at front left (front is -z), a cool one behind right, and weaker ones all round.</summary>
    public static Surrounding Studio { get; } = new(
        Above: new(0.085f, 0.08f, 0.08f),
        Horizon: new(0.07f, 0.058f, 0.05f),
        Below: new(0.15f, 0.105f, 0.07f),
        [
            new(Yaw: -140f, Pitch: 32f, Width: 44f, Height: 34f, new(2.6f, 2.1f, 1.5f)),
            new(Yaw: 50f, Pitch: 26f, Width: 22f, Height: 40f, new(0.8f, 1.05f, 1.5f)),
            new(Yaw: 0f, Pitch: 82f, Width: 44f, Height: 44f, new(0.6f, 0.56f, 0.52f)),
            new(Yaw: 128f, Pitch: 4f, Width: 14f, Height: 70f, new(1.4f, 1.3f, 1.2f)),
            new(Yaw: -52f, Pitch: 6f, Width: 16f, Height: 70f, new(1.4f, 1.1f, 0.8f)),
        ]);

    /// <summary>The bright, even light in which a single thing is shown: an item, a portrait.</summary>
    public static Surrounding Cabinet { get; } = Studio with
    {
        Above = new(0.3f, 0.29f, 0.29f),
        Horizon = new(0.2f, 0.18f, 0.17f),
        Below = new(0.16f, 0.12f, 0.09f),
    };

    /// <summary>A soft box that goes with the eye, so that whatever the player turns to has something to reflect.</summary>
    public Color Fill { get; init; } = new(0.6f, 0.54f, 0.46f);
}
