namespace Cavorin;

/// <summary>The builder for the prize at the end of a level.</summary>
public static class Fragments
{
    private const float Spin = 25f;

    /// <summary>
    /// Makes a fragment of any size round a node's origin. Give its <c>touch</c> to the view that shows it, and either start that
    /// switched off or keep it behind a shield.
    /// </summary>
    /// <param name="name">The id of the text that names it when it is taken.</param>
    /// <param name="model">Builds it upright and centred, with its front towards -z.</param>
    /// <param name="floats">Bobs and spins where it waits; otherwise it lies still until it is taken.</param>
    public static Fragment Fragment(this Node node, string name, Action<Node> model, bool floats = false)
    {
        var container = node.Child("Container");
        var touch = container.Child(name).Button(sound: "", once: true).Hinted(order: 0);
        var hovering = touch.Node.Child("Hover");
        var spinning = hovering.Child("Spin");
        model(spinning);

        var lamp = node.Child("Light", new(0f, 0.12f, 0.2f));
        lamp.Active = false;
        var fragment = node.Add(new Fragment
        {
            touch = touch,
            itemType = name,
            fragmentContainer = container,

            // The fragment turns its z axis to the eye.
            finalRotation = new(-8f, 180f, 0f),
            itemHover = hovering.Add(new Hover { doHover = floats, hoverAmount = new(0f, 0.003f, 0f) }),
            itemIdleRotator = spinning.Add(new IdleRotator
            {
                doIdle = floats,
                rotAxis = Axis.Up,
                rotSpeed = Spin,
                maxSpeedMultiplier = 1.6f,
                speedUpTimeToMax = 1.5f,
            }),
            itemLight = lamp.Add(new Light { Color = Color.Hex(0xFFE7C8), Intensity = 0.12f, Range = 1f }),
        });
        touch.HeardBy(fragment);
        return fragment;
    }
}
