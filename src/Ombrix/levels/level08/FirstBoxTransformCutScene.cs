namespace Cavorin;

/// <summary>The box unfolds the first time: the front door drops and the station's walls slide out.</summary>
public sealed class FirstBoxTransformCutScene : View;
