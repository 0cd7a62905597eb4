namespace Cavorin.Engine.Animation;

/// <summary>Something that a clip writes, as a function of its time.</summary>
internal interface ITrack
{
    void Write(float time);
}
