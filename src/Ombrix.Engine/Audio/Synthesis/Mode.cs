namespace Cavorin.Engine.Audio;

/// <summary>One way in which a body rings: its frequency, the seconds it takes to fall by 60 dB, and its share of the sound.</summary>
public readonly record struct Mode(float Hertz, float Decay, float Gain);
