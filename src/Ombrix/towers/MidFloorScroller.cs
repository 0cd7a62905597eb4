namespace Cavorin;

/// <summary>Makes the elevator's shaft endless: a storey that has sunk out of sight is put back on top.</summary>
public class MidFloorScroller : Component
{
    public bool isEnabled;

    /// <summary>At least two, from the bottom up, on the world's y axis.</summary>
    public List<Node> floors = [];

    public float floorHeight, firstFloorInitialHeight;
    public bool inited;
    public int topFloorIndex;
    public bool doPositioning = true;

    public void Enable()
    {
        isEnabled = true;
        foreach (var floor in floors)
            floor.Active = true;
    }

    public override void FrameStep()
    {
        if (!isEnabled || !inited || !doPositioning)
            return;
        foreach (var (index, floor) in floors.Index())
        {
            if (floor.Position.Y >= firstFloorInitialHeight - 2f * floorHeight)
                continue;
            floor.Position = floors[topFloorIndex].Position + Axis.Up * floorHeight;
            topFloorIndex = index;
        }
    }

    protected override void OnCreate()
    {
        firstFloorInitialHeight = floors[0].Position.Y;
        floorHeight = MathF.Abs(firstFloorInitialHeight - floors[1].Position.Y);
        if (doPositioning)
        {
            foreach (var (index, floor) in floors.Index())
                floor.Position = Axis.Up * (firstFloorInitialHeight + floorHeight * index);
        }
        inited = true;
        topFloorIndex = floors.Count - 1;
    }
}
