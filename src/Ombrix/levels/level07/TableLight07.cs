/*
 * Lights a tile's meshes, either by a tween timed to the tile's flip or at once when a saved lit
 * state is loaded.
 */
namespace Cavorin;

/// <summary>The glow of one tile, which comes up as the tile lands and stays lit.</summary>
public sealed class TableLight07 : Component, ISaveable
{
    public const float GlowTime = 1f;

    public required List<MeshRenderer> lightComponents;
    public Color activeColor, inactiveColor;
    public bool lightsOn;

    public void TurnOn(float delay, bool instant = false)
    {
        // Set before any glow starts, so a save taken during the delay still restores the tile
        // fully lit.
        lightsOn = true;
        foreach (var glow in lightComponents)
        {
            // The tween waits out the flip: a tile with delay 1.45 starts glowing at 2.05 s and is
            // full at 3.05 s.
            if (instant)
                glow.Emissive = activeColor;
            else
                glow.Node.TweenColor(inactiveColor, activeColor, GlowTime, colour => glow.Emissive = colour).After(delay + TableTilesCutScene.FlipTime);
        }
    }

    public void SaveState(StateTable state) => state["lightsOn"] = lightsOn;

    public void LoadState(StateTable state)
    {
        lightsOn = state.GetBool("lightsOn");
        if (lightsOn)
            TurnOn(0f, instant: true);
    }
}
