namespace Cavorin;

/// <summary>The radio sinks away and the slot machine comes forward; the timeline does it all.</summary>
public sealed class RevealSlotCutScene : View;
