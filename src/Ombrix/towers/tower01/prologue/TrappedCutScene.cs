namespace Cavorin;

/// <summary>The price of the mask: the door slams, and the pedestal sinks away. Its timeline does all of it.</summary>
public sealed class TrappedCutScene : View;
