namespace Cavorin;

/// <summary>The bulb on a lamp block of the giant board: it lights while its block rests on a contact.</summary>
public sealed class MechanismLamp : Component
{
    public required MeshRenderer lamp;
    public bool toggled = true;
    public Color bulbColor;
    public Color inactiveColor;

    public void Init() => Toggle(false);

    public void Toggle(bool flag)
    {
        if (flag == toggled)
            return;

        toggled = flag;
        lamp.Node.CancelTweens();
        lamp.Node.TweenColor(lamp.Emissive, flag ? bulbColor : inactiveColor, 0.35f, glow => lamp.Color = lamp.Emissive = glow).After(flag ? 0f : 0.15f);
        if (flag)
            Sounds.PlaySound(Level18Sounds.BulbConnect);
    }
}
