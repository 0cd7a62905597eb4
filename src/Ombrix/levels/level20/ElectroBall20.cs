/*
 * Takes a ball one stage further with each ActivateNextStage call: it appears, grows, then shrinks
 * to nothing and is destroyed. Init must run first and only once, because it stores the built
 * scale the stages work from and then sets the node's scale to zero.
 */
namespace Cavorin;

/// <summary>The ball of lightning between the generators, which swells with each charge and bursts with the third.</summary>
public sealed class ElectroBall20 : Component
{
    public const float Swell = 1.325f;

    public int currentStage;
    public Vector3 scaleCache;
    public ParticleEffect? sparks;

    public void Init()
    {
        Node.Active = false;
        scaleCache = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
    }

    public void ActivateNextStage()
    {
        switch (currentStage)
        {
            case 0:
                Node.Active = true;
                Node.LocalScale = Vector3.Zero;
                Node.TweenScale(scaleCache, 0.35f, Ease.OutBack).After(0.2f);
                Schedule(PlaySparks, 0.3f);
                break;
            case 1:
                Node.TweenScale(Swell * scaleCache, 1f, Ease.OutBack).After(0.2f);
                Schedule(PlaySparks, 0.3f);
                break;
            case 2:
                // The shrink ends at 3.5 + 0.25 = 3.75 s, the moment the node is destroyed.
                Node.TweenScale(Vector3.Zero, 0.25f, Ease.OutBack).After(3.5f);
                Node.Destroy(3.75f);
                break;
        }
        currentStage++;
    }

    public void PlaySparks() => sparks?.Play();
}
