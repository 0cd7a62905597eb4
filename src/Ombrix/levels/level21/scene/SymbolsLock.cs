using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// The lock on the turning door: a ring with four places, a quarter turn apart, and on each a symbol that slides in onto the ring or
/// out off it. The button beside it turns the ring a quarter.
/// </summary>
internal static class SymbolsLock
{
    private const float OffRadius = 0.03f, OnRadius = 0.018f;

    /// <summary>The symbols, by element.</summary>
    public static readonly Outline[] Symbols = [Art.Symbols.Sun, Art.Symbols.Moon, Art.Symbols.Star, Art.Symbols.Anchor];

    /// <summary>The symbol that belongs at each place.</summary>
    public static Outline[] Answer => [.. Enumerable.Range(0, SymbolsLockPuzzle.Places)
        .Select(place => Symbols[SymbolsLockPuzzle.Answer.ToList().IndexOf(place)])];

    /// <summary>Place 0 is up, and each further place a quarter turn on, as the ring turns.</summary>
    public static Vector2 PlaceOffset(int place, float radius) =>
        new(radius * MathF.Sin(place * MathF.PI / 2f), radius * MathF.Cos(place * MathF.PI / 2f));

    public static SymbolsLockPuzzle Build(Node face)
    {
        var lockNode = face.Child("Symbols Lock", new(0f, 0.018f, -0.006f));
        // The lock's plate: a rose-engine band under the symbols, a mark at each place, in a gilt bezel.
        var marks = Outline.Union(Enumerable.Range(0, SymbolsLockPuzzle.Places).Select(place =>
            Outline.Polygon((0f, 0f), (-0.0022f, 0.003f), (0.0022f, 0.003f)).Turned(-place * 90f).At(PlaceOffset(place, 0.0372f))));
        lockNode.Show(Dials.Engraved(0.042f, Borders.Guilloche(0.0355f, 0.024f, waves: 16) + marks + Dials.Ticks(SymbolsLockPuzzle.Places * 4, 0.041f, 0.0015f, 0.0004f),
            Metal.OldBrass, Metal.Gold).At(0f, 0f, -0.0021f));

        // In the lock's frame x points at the viewer, so that the ring turns about x.
        var container = lockNode.Child("Elements", euler: new(0f, 90f, 0f));
        var ring = container.Child("Ring").Saved();
        ring.Show(Solid.Pipe(0.022f, 0.014f, 0.004f).Turned(z: 90f).At(0.008f, 0f, 0f), Metal.Gold)
            .Show(Solid.Cylinder(0.004f, 0.004f).Turned(z: 90f).At(0.009f, 0f, 0f), Metal.BluedSteel);

        var start = SymbolsLockPuzzle.Start;
        var carriers = new Node[SymbolsLockPuzzle.Places];
        var elements = new SliderCustom[SymbolsLockPuzzle.Places];
        var dummies = new Node[SymbolsLockPuzzle.Places];
        for (var i = 0; i < SymbolsLockPuzzle.Places; i++)
        {
            carriers[i] = container.Child($"Carrier {i}", euler: new(start[i] * 90f, 0f, 0f)).Saved();
            var tab = carriers[i].Child($"Symbol {i}", new(0.006f, OffRadius, 0f));
            Tab(tab, i);
            elements[i] = tab.Sliding(new SliderCustom(), Axis.Up * (OnRadius - OffRadius)).Notched(0f, 1f);
            elements[i].Gripped(new Vector3(0.012f, 0.014f, 0.014f));

            var answer = SymbolsLockPuzzle.Answer[i];
            var dummy = container.Child($"Solved {i}", euler: new(answer * 90f, 0f, 0f)).Child("Tab", new(0.006f, OffRadius, 0f));
            Tab(dummy, i);
            dummies[i] = dummy.Hidden();
        }
        var button = lockNode.Child("Turn Button", new(0.041f, -0.041f, -0.006f)).Show(Solid.Cylinder(0.006f, 0.006f, 0.0015f).Turned(x: -90f), Metal.Gold)
            .Button(Stock.Button);

        return lockNode.View("Symbols Lock", new SymbolsLockPuzzle
        {
            rotateBtn = button,
            ring = ring,
            elementsContainer = container,
            elementsContainers = carriers,
            elements = elements,
            skipDummies = dummies,
        })
            .SeenFrom(distance: 0.22f, pitch: 5f)
            .Barred();
    }

    /// <summary>A silver plate with its symbol cut in and filled black, in a brass frame, facing the viewer.</summary>
    private static void Tab(Node tab, int i) =>
        tab.Child("Face", euler: new(0f, -90f, 0f))
            .Show(Solid.Box(0.011f, 0.011f, 0.004f, bevel: 0.0008f).At(0f, 0f, -0.002f)
                .Inlaid(Metal.Silver, Symbols[i].Scaled(0.0085f), Enamel.Black, 0.011f, 0.011f))
            .Show((Outline.Rect(0.0135f, 0.0135f) - Outline.Rect(0.0105f, 0.0105f)).Extrude(0.0046f, 0.0006f).At(0f, 0f, -0.0048f), Metal.Brass);
}
