/*
 * Runs the jackpot as three timed steps set off by StartCutScene, and saves only whether the stars
 * were lit, so that LoadState can light them again without the sound or the wait.
 */
namespace Cavorin;

/// <summary>The jackpot: the table's stars blink, and its two platforms rise one after the other.</summary>
public sealed class ActivateTableCutScene : View
{
    public required MeshRenderer[] starLights;
    public required TableRotatorView tableRotatorView1, tableRotatorView2;
    public Color activeColor, inactiveColor;
    public bool lightsActivated;

    public override void Init()
    {
        base.Init();
        foreach (var star in starLights)
            star.Emissive = inactiveColor;
    }

    public void StartCutScene()
    {
        Schedule(ActivateStarLights, 2f);
        Schedule(ShowTableRotator1, 3.25f);
        Schedule(ShowTableRotator2, 8.75f);
    }

    /// <summary>
    /// The flag is set here and not when the scene starts, so a save made in the first two seconds
    /// still has the stars unlit.
    /// </summary>
    public void ActivateStarLights()
    {
        ToggleStarLights(0.3f);
        lightsActivated = true;
        Sounds.PlaySound("pullgamelever-winfanfare");
    }

    /// <summary>An odd number of passes leaves them lit.</summary>
    public void ToggleStarLights(float time)
    {
        // The first star leads and the rest follow together, 0.345 s later when time is 0.3. With
        // a time of 0, as on loading, the delays vanish too.
        foreach (var (i, star) in starLights.Index())
            star.Relight(activeColor, time).After(i == 0 ? 0f : 1.15f * time).PingPong(11);
    }

    public void ShowTableRotator1() => tableRotatorView1.ShowRotatingPlatform();

    public void ShowTableRotator2() => tableRotatorView2.ShowRotatingPlatform();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["lightsActivated"] = lightsActivated;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        lightsActivated = state.Get("lightsActivated", lightsActivated);
        if (lightsActivated)
            ToggleStarLights(0f);
    }
}
