namespace Cavorin;

/// <summary>A hover whose speed a tween or a clip can drive.</summary>
public class HoverOld : Hover
{
    public void UpdateHoverSpeed(float value) => hoverSpeed = value;
}
