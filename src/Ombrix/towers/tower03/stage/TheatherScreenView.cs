namespace Cavorin;

/// <summary>A close look at the screen, where the film can be read.</summary>
public sealed class TheatherScreenView : View;
