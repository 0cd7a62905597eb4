/*
 * Sets one flag on the figure, the ceiling objects and the planets, so that they run or halt
 * together. OnStart sets them going.
 */
namespace Cavorin;

/// <summary>Starts and stops what moves in the eyepiece's sky.</summary>
public sealed class TimeController : Component
{
    public required Animator figureAnim;
    public required Animator ceilingObjectsAnim;
    public required IdleRotator[] planetRotators;

    public void StartTime() => Run(true);

    public void StopTime() => Run(false);

    /// <summary>
    /// Despite its name, passing false stops the figure; the next two methods work the same way.
    /// </summary>
    public void StartFigure(bool flag) => figureAnim.IsOn = flag;

    public void StartCeilingObjects(bool flag) => ceilingObjectsAnim.IsOn = flag;

    public void StartPlanets(bool flag)
    {
        foreach (var planet in planetRotators)
            planet.doIdle = flag;
    }

    protected override void OnStart() => StartTime();

    private void Run(bool flag)
    {
        StartFigure(flag);
        StartCeilingObjects(flag);
        StartPlanets(flag);
    }
}
