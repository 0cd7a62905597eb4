namespace Cavorin;

/// <summary>Initialises a part that has no view to do so.</summary>
internal sealed class LoosePart(BaseComponent part) : Component
{
    protected override void OnStart() => part.Init();
}
