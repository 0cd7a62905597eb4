namespace Cavorin;

/// <summary>The block lid sinks away and the press rises in its place; the timeline does all of it.</summary>
public sealed class RevealPressCutScene : View;
