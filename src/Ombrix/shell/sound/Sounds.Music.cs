// PENDING
namespace Cavorin;

public partial class Sounds : Component
{
    public float musicVolume = 1f;
    public static Sounds Instance => World.Current.Find<Sounds>()!;
    public static Sounds Create(Node parent) => parent.Child("Sounds").Add(new Sounds());
    public static void FadeAmbientSoundsToVolume(float volume, float duration) { }
    public void Init() { }
    public void SetMusicVolume(float value) { }
    public void StartMainMusic() { }
    public void StopLevelSounds() { }
}
