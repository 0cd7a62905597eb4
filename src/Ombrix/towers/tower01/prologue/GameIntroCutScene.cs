/*
 * Times the opening from one call: StartCutScene sets the fog's starting distance, stops the
 * machine and schedules the machine, the fog and the arm, in that order.
 */
namespace Cavorin;

/// <summary>The opening: through the fog and the tower's door to the pedestal, where an arm sets a box down.</summary>
public sealed class GameIntroCutScene : View
{
    /// <summary>
    /// Seconds from StartCutScene, not from one another.
    /// </summary>
    public const float MachineStart = 1.5f, FogStart = 9f, ArmStart = 14.75f;

    public required Node playerArm;
    public required Animator armAnim, machineAnim;
    public required Atmosphere atmosphere;
    public float fogEndDistanceAtStart = 24f, fogEndDistanceAtEnd = 14f;

    public override void Init()
    {
        base.Init();
        armAnim.IsOn = false;
        objectsToDisable.Add(playerArm);
    }

    public void StartCutScene()
    {
        atmosphere.FogEnd = fogEndDistanceAtStart;
        machineAnim.IsOn = false;
        Schedule(StartMachineAnim, MachineStart);
        Schedule(AnimateFog, FogStart);
        Schedule(EnableArm, ArmStart);
    }

    public void StartMachineAnim() => machineAnim.IsOn = true;

    /// <summary>
    /// Draws the fog in from 24 to 14 between 9 s and 12.5 s, so it has settled before the arm
    /// appears at 14.75 s.
    /// </summary>
    public void AnimateFog() => Node.TweenValue(fogEndDistanceAtStart, fogEndDistanceAtEnd, 3.5f, end => atmosphere.FogEnd = end, Ease.InQuad);

    public void EnableArm() => armAnim.IsOn = playerArm.Active = true;
}
