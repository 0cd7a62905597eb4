namespace Cavorin;

/// <summary>A symbol of the disc, which rides on it or slides along a rail.</summary>
public sealed class SymbolElectricPuzzle : Component
{
    public SideSimbolsHolder? currentHolder;
    public required SliderCustom slider;

    /// <summary>The disc, filled at set-up.</summary>
    public Node centerRot = null!;

    /// <summary>Only an inner symbol may enter the innermost slot of a rail.</summary>
    public bool isInnerSymbol;

    /// <summary>The mark where the symbol belongs.</summary>
    public required Node correctSymbol;

    public void Init(Node rot) => centerRot = rot;

    public void Enable(bool enable)
    {
        slider.Enable(enable);
        slider.doUpdate = enable;
    }

    public void TransferToHolder()
    {
        if (currentHolder is not null)
            Node.SetParent(currentHolder.Node);
    }

    public void TransferToCenterRot() => Node.SetParent(centerRot);
}
