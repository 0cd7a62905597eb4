namespace Cavorin;

/// <summary>The sarcophagus, risen and still shut.</summary>
public sealed class Tower02SarcophagusView : View;
