namespace Cavorin;

/// <summary>A close look at the train card.</summary>
public sealed class TrainCardView : View;
