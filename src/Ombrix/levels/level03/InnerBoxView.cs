namespace Cavorin;

/// <summary>The inside of the safe, where the piggy bank waits.</summary>
public sealed class InnerBoxView : View;
