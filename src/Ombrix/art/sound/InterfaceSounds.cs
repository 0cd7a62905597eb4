/*
 * Fills a sheet of sound ids with Foley recipes, all of it in the constructor, so that creating
 * the sheet is enough to declare them. Within a recipe, And lays a sound over what comes before
 * it, while Then waits for that to end. Quieter, Muffled and In act on the expression they are
 * called on, so their place in a chain decides which layers they reach.
 */
using static Cavorin.Art.Matter;

namespace Cavorin.Art;

/// <summary>The sounds of the menus, the camera, the inventory, the hints and the end of a level.</summary>
public sealed class InterfaceSounds : SoundSheet
{
    public InterfaceSounds()
    {
        Add("open_item_temp_3", Foley.Tick(Timber, 0.05f).And(Foley.Tick(Brass, 0.018f).Quieter(4f), at: 0.012f));
        Add("ui_cameramoveIN", Foley.Whoosh(0.75f, from: 220f, to: 620f).Quieter(6f).In(Acoustics.Dry));
        // Falls where the move in rises, over the same 0.75 s.
        Add("ui_cameramoveOUT", Foley.Whoosh(0.75f, from: 560f, to: 190f).Quieter(6f).In(Acoustics.Dry));
        Add("ui_itempickup_valtrane", Foley.Tick(Brass, 0.06f).And(Foley.Whoosh(0.35f, 500f, 1500f).Quieter(6f))
            .And(Foley.Tune(Instrument.MusicBox, "A5 D6", beat: 0.09f).Quieter(7f), at: 0.06f));
        // Muffled is called before And, so it dulls the timber knock and leaves the brass rattle
        // bright.
        Add("ui_itemrefused", Foley.Knock(Timber, 0.06f).Muffled(1600f).And(Foley.Rattle(Brass, 0.015f, 0.1f).Quieter(8f))
            .Then(Foley.Whoosh(0.24f, from: 800f, to: 300f).Quieter(12f), after: 0.12f));
        Add("ui_itemreturn", Foley.Whoosh(0.28f, from: 900f, to: 320f).Quieter(9f).Then(Foley.Tick(Brass, 0.025f).Quieter(6f)));
        Add("ui_itemspecial-collect", Foley.Chime("D5 A5 E6").And(Foley.Shimmer(0.7f).Quieter(5f)));
        Add("ui_itemspecial-open", Foley.Latch(Brass, 0.03f).Then(Foley.Chime("A5 D6").Quieter(3f)));
        Add("ui_itemspecial-working2", Foley.Gears(Brass, 0.03f, 1.2f).Then(Foley.Click(Brass)));

        // The panels play this at a tenth of its pitch.
        Add("infoboxShow", Foley.Whoosh(0.5f, 240f, 520f)
            .And(Foley.Note(Instrument.Marimba, "D4").Quieter(9f), at: 0.15f).Quieter(5f).Hastened(10));

        Add("storycard-collect", Foley.Rustle(0.45f).And(Foley.Tune(Instrument.Harp, "D4 A4 E5", beat: 0.14f).Quieter(8f), at: 0.2f));
        Add("storycard-return", Foley.Rustle(0.35f).Then(Foley.Tick(Hide, 0.04f)));
        Add("showhintanimation", Foley.Drone("D4+A4+E5", 1.8f).Quieter(3f).And(Foley.Whoosh(1.4f, 250f, 1300f).Quieter(4f))
            .And(Foley.Shimmer(1.2f).Quieter(3f), at: 0.7f));
        // Five notes 0.11 s apart from 1.1 s put the last at 1.54 s, just before the whoosh ends
        // at 1.6 s.
        Add("skippuzzleanimation", Foley.Drone("D3+A3+F4+C5", 2.2f).And(Foley.Whoosh(1.6f, 180f, 1800f).Quieter(2f))
            .And(Foley.Tune(Instrument.Glass, "D5 F5 A5 C6 D6", beat: 0.11f).Quieter(5f), at: 1.1f));
        Add("fragmentcollected", Foley.Tune(Instrument.MusicBox, "D5 A5 D6 E6 - F#6+A5", beat: 0.17f).In(Acoustics.Hall)
            .And(Foley.Note(Instrument.Bell, "D4").Quieter(3f))
            .And(Foley.Drone("D3+A3+F#4+E5", 3.5f))
            .And(Foley.Shimmer(2.2f).Quieter(4f), at: 0.6f));
    }
}
