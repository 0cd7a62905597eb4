namespace Cavorin.Engine.Scenes;

/// <summary>Turns the uneven time between drawn frames into whole steps.</summary>
public sealed class FramePacer(World world)
{
    /// <summary>After a longer stall the game falls behind, rather than leap ahead of the player.</summary>
    public const int MostStepsInAFrame = 8;

    private double owed;

    /// <summary>Runs the steps that are due after a frame of that length, and answers their number.</summary>
    public int Advance(double seconds)
    {
        // A display near 60 Hz gets exactly one step a frame, not now and then none followed by two.
        var due = seconds * 60;
        owed = Math.Min(owed + (Math.Abs(due - 1) < 0.02 ? 1 : due), MostStepsInAFrame);
        var steps = (int)owed;
        owed -= steps;
        for (var left = steps; left > 0; left--)
            world.Step(left);
        return steps;
    }
}
