namespace Cavorin;

/// <summary>Lets a cut scene draw the fog in or push it back.</summary>
public class TimelineFogAnimator : ComponentEventReceiver
{
    private const float Seconds = 2f;

    public float fogDistanceValue;

    public void AnimateFog()
    {
        if (World.All<Atmosphere>() is [.., var air]) Node.TweenValue(air.FogEnd, fogDistanceValue, Seconds, end => air.FogEnd = end);
    }
}
