/*
 * Tracks the pieces inside the bulb's trigger and lights it by their number. Enter and exit only
 * keep the list; the light follows when the puzzle calls UpdateConnection after a move, so pieces
 * passing through do not make it flicker.
 */
namespace Cavorin;

/// <summary>A bulb over two places of the pipes: it lights when exactly two of its own pieces lie there.</summary>
public sealed class PipesPuzzleBulb : Component
{
    public int id;
    public bool isConnected;
    public List<MovingPipe> pipes = [];
    public Color activeColor, inactiveColor;
    public required MeshRenderer rend;

    public void Init() => SetLight(isConnected);

    public override void TriggerEnter(Collider other)
    {
        // A piece listed twice would count as two in UpdateConnection.
        if (other.Node.Tag == GapController.ElementTag && other.Node.Get<MovingPipe>() is { } pipe && !pipes.Contains(pipe))
            pipes.Add(pipe);
    }

    public override void TriggerExit(Collider other)
    {
        if (other.Node.Tag == GapController.ElementTag && other.Node.Get<MovingPipe>() is { } pipe)
            pipes.Remove(pipe);
    }

    public void UpdateConnection()
    {
        // Foreign pieces are ignored: with id 1, pieces of 1, 1 and 2 still connect, while 1 and 2
        // do not.
        var connected = pipes.Count(pipe => pipe.correctPos == id) == 2;
        if (connected == isConnected)
            return;
        isConnected = connected;
        ToggleLightColor(connected);
    }

    public void ToggleLightColor(bool flag)
    {
        // Ends an earlier fade, which would fight this one over the same colour.
        Node.CancelTweens();
        Node.TweenColor(rend.Emissive, flag ? activeColor : inactiveColor, 0.2f, glow => rend.Emissive = glow);
    }

    public void ConnectToPipe(bool flag, bool instant = false)
    {
        isConnected = flag;
        if (instant)
            SetLight(flag);
        else
            ToggleLightColor(flag);
    }

    private void SetLight(bool flag)
    {
        Node.CancelTweens();
        rend.Emissive = flag ? activeColor : inactiveColor;
    }
}
