namespace Cavorin.Engine.Audio;

/// <summary>Where a sound seems to be: at the ear, in the room with the player, or far off in a great hall.</summary>
public enum Acoustics
{
    Dry,
    Room,
    Hall,
}
