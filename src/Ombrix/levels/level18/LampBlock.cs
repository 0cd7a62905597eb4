namespace Cavorin;

/// <summary>
/// A block of the giant board. It slides along one axis at a time, as far as the board and the other blocks let it, and settles
/// on the nearest tile when let go. Tile x runs along its parent's y, tile y along its parent's z.
/// </summary>
public sealed class LampBlock : Component, IPuzzlePart
{
    public const float Depth = -0.0042f;

    public MicroscopeLensView main = null!;
    public Vector2 tile;

    /// <summary>Its shape, an index into <see cref="MicroscopeLensView.itemTiles"/>.</summary>
    public int type;
    public Vector3 offset;
    public Vector3 position;
    public Vector3 screenPoint;
    public bool dragging;
    public bool updatePosition = true;

    /// <summary>Not saved: the puzzle starts afresh from its first tiles after every restore.</summary>
    public bool isEnabled = true;
    public Vector3 velocity;
    public float smoothing = 0.1f;

    /// <summary>Local y may range over [2, 0] and local z over [1, 3].</summary>
    public float[] limits = new float[4];

    /// <summary>-1 until the drag shows its axis; then 0 for local y, 1 for local z.</summary>
    public int direction = -1;
    public bool canMove = true;

    /// <summary>The contacts that light its lamp; none for a plain block.</summary>
    public Vector2[] connectedPositions = [];
    public MechanismLamp? trainLamp;
    public bool connected;
    public bool canConnect;

    private Camera PointerCamera => Camera.Main!;

    public void Init()
    {
        position = Node.LocalPosition;
        if (connectedPositions.Length == 0)
            return;

        canConnect = true;
        trainLamp = Node.Get<MechanismLamp>();
        trainLamp?.Init();
    }

    public void SetOnTile(Vector2 newTile, Vector3 tilePosition, bool instant)
    {
        if (!instant && Vector2.DistanceSquared(newTile, tile) >= 1e-10f)
            Sounds.PlaySound(Level18Sounds.FuseSlide);
        tile = newTile;
        position = tilePosition;
        if (canConnect)
        {
            connected = connectedPositions.Contains(newTile);
            if (connected)
                trainLamp?.Toggle(true);
        }
        if (instant)
        {
            Node.LocalPosition = position;
            velocity = Vector3.Zero;
        }
    }

    public void SetLimits(float[] restrictions)
    {
        limits = restrictions;
        DetermineDirection();
    }

    /// <summary>A block that has room along one axis only takes that axis at once.</summary>
    public void DetermineDirection()
    {
        var yLocked = limits[0] == position.Y && limits[2] == position.Y;
        var zLocked = limits[1] == position.Z && limits[3] == position.Z;
        if (zLocked && !yLocked)
            direction = 0;
        else if (yLocked && !zLocked)
            direction = 1;
    }

    public override void PointerDown()
    {
        if (!isEnabled)
            return;

        screenPoint = PointerCamera.WorldToScreen(Node.Position);
        offset = Node.LocalPosition - PointerInParent();
        dragging = true;
        direction = -1;
        if (connected)
        {
            connected = false;
            trainLamp?.Toggle(false);
        }
        main.OnUpdate(this);
    }

    public override void PointerUp()
    {
        if (!dragging)
            return;

        dragging = false;
        main.OnUpdate(this);
    }

    public override void FrameStep()
    {
        if (!canMove)
            return;

        if (dragging && !Follow(PointerInParent() + offset))
            return;
        if (updatePosition)
            Node.LocalPosition = Maths.SmoothDamp(Node.LocalPosition, position, ref velocity, smoothing);
    }

    /// <summary>Moves the goal after the pointer; false while the pointer has not yet shown which way it means.</summary>
    private bool Follow(Vector3 wanted)
    {
        if (direction == -1)
        {
            var (dy, dz) = (MathF.Abs(wanted.Y - position.Y), MathF.Abs(wanted.Z - position.Z));
            if (dy < 0.001f && dz < 0.001f)
                return false;
            direction = dy > dz ? 0 : 1;
        }

        if (direction == 0)
            position.Y = wanted.Y;
        else
            position.Z = wanted.Z;
        position.X = Depth;
        position.Y = MathF.Max(MathF.Min(position.Y, limits[0]), limits[2]);
        position.Z = MathF.Max(MathF.Min(position.Z, limits[3]), limits[1]);
        return true;
    }

    private Vector3 PointerInParent()
    {
        var world = PointerCamera.ScreenToWorld(Pointer.Position, screenPoint.Z);
        return Node.Parent?.PointToLocal(world) ?? world;
    }
}
