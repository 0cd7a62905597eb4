namespace Cavorin;

/// <summary>The back wall opens on the mechanical hand; it runs on its timeline alone.</summary>
public sealed class ShowMechanicalArmCutScene : View;
