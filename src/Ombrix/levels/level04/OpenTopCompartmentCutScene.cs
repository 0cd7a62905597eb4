namespace Cavorin;

/// <summary>The music box plays: its drum and gears run and its notes light up, while the timeline opens the dome.</summary>
public sealed class OpenTopCompartmentCutScene : View
{
    public required Node musicalDrum;
    public required Node[] gears;
    public required float[] gearRatios;
    public required GlowingMusicNote[] glowingNotes;

    public override void Init()
    {
        base.Init();
        foreach (var note in glowingNotes)
            note.Init();
    }

    public void StartCutScene()
    {
        Schedule(RotateDrum, 4.5f);
        Schedule(RotateGears, 4.5f);
        Schedule(ActivateNotes, 7f);
    }

    public void RotateDrum() => musicalDrum.TweenTurn(Axis.Right, -1080f, 5f, Ease.InQuad);

    public void RotateGears()
    {
        foreach (var (gear, ratio) in gears.Zip(gearRatios))
            gear.TweenTurn(Axis.Up, ratio * 1800f, 7f, Ease.InQuad);
    }

    public void ActivateNotes()
    {
        foreach (var (i, note) in glowingNotes.Index())
            note.Activate(true, i * 0.2f);
    }
}
