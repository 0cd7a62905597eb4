namespace Cavorin.Engine.Scenes;

/// <summary>The places in a step at which a system can join it, in their order.</summary>
public enum StepPhase
{
    /// <summary>After the components' physics step: none, one or several times a step.</summary>
    Physics,

    /// <summary>The step's input is known, and has not reached any collider yet.</summary>
    Input,

    /// <summary>After frame steps and tweens, before delayed calls: what scripts and tweens move in a step stands where it will be.</summary>
    Moved,

    /// <summary>After frame steps, tweens and delayed calls; before late steps.</summary>
    Animation,

    /// <summary>After late steps.</summary>
    Cameras,

    /// <summary>Everything stands where it will be drawn; destruction follows.</summary>
    End,
}
