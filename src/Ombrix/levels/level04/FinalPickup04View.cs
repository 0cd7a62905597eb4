namespace Cavorin;

/// <summary>The close-up of the open dome, where the keepsake is taken.</summary>
public sealed class FinalPickup04View : View;
