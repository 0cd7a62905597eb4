namespace Cavorin;

/// <summary>A sliding row of the lid, which carries whatever blocks have come down in it.</summary>
public sealed class BlocksRow : BaseComponent
{
    public required SliderCustom attachedSlider;
    public Block03[] allBlocks = [];

    /// <summary>The blocks that start in the row.</summary>
    public required List<Block03> currentBlocks;

    /// <summary>The row's range of world z.</summary>
    public float scoopLimitMin, scoopLimitMax;

    public float posYCache, posZCache;

    public void Init(Block03[] blocks)
    {
        allBlocks = blocks;
        (posYCache, posZCache) = (currentBlocks[0].Node.Position.Y, currentBlocks[0].Node.Position.Z);
        Reset();
    }

    public void Reset()
    {
        attachedSlider.progress = 0.5f;
        attachedSlider.SetPositionFromProgress(instant: false);
    }

    public void EnableInteractions(bool flag) => attachedSlider.Switch(flag);

    public void RegroupBlocks()
    {
        foreach (var block in allBlocks.Select(block => block.Node))
        {
            if (block.Position.Z < scoopLimitMin || block.Position.Z > scoopLimitMax)
                continue;
            block.SetParent(Node);
            block.Position = new(block.Position.X, posYCache, posZCache);
        }
    }
}
