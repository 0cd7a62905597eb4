namespace Cavorin;

/// <summary>Two dials on the compass's rim. Nothing turns them yet: the globe only sets where they would go.</summary>
public sealed class CompassDistanceCounter : Component
{
    public GlobeNavigationPuzzle? main;
    public Node? counter1, counter2;
    public float targetAngle1, targetAngle2;
    public float smoothTime = 0.3f;
    public float maxDistance = 2.55f;

    public void UpdateDistance(float distance)
    {
        targetAngle1 = -326f * distance / maxDistance;
        targetAngle2 = -3564f * distance / maxDistance;
    }

    public void GoToZero() => (targetAngle1, targetAngle2) = (-360f, -3600f);
}
