using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>
/// The pipes behind the firebox door: three buttons in a row, each among four places, and a bulb over each of the four columns.
/// Each bulb wants the two pieces of its colour in its column; the pieces start shuffled by presses, so the start can be solved.
/// </summary>
public static class PipesPanel
{
    public const float Half = 0.025f;
    public const int Buttons = 3, Columns = 4;

    /// <summary>The presses that shuffle the solved pipes into their start.</summary>
    public static readonly int[] Shuffle = [1, 0, 2, 1, 1, 0, 2];

    private static readonly Material[] Colours = [Enamel.Crimson, Enamel.Green, Enamel.Ochre, Enamel.Blue];
    private static readonly Color[] Lights = [new(1.6f, 0.15f, 0.1f), new(0.2f, 1.4f, 0.3f), new(1.5f, 1f, 0.2f), new(0.2f, 0.5f, 1.6f)];

    /// <summary>The place of each column and row, the upper row first.</summary>
    public static Vector3 Place(int column, int row) => new(-3f * Half + 2f * Half * column, row == 0 ? Half : -Half, 0f);

    /// <summary>A button's places in the order that it turns them: upper left, upper right, lower right, lower left.</summary>
    public static (int Column, int Row)[] Cycle(int button) => [(button, 0), (button + 1, 0), (button + 1, 1), (button, 1)];

    /// <summary>Where each piece starts, given that piece 2c and 2c + 1 belong to column c and stand there when solved.</summary>
    public static (int Column, int Row)[] StartPlaces()
    {
        var places = Enumerable.Range(0, 2 * Columns).Select(piece => (Column: piece / 2, Row: piece % 2)).ToArray();
        foreach (var button in Shuffle)
        {
            var cycle = Cycle(button);
            for (int piece = 0; piece < places.Length; piece++)
            {
                var at = Array.IndexOf(cycle, places[piece]);
                if (at >= 0)
                    places[piece] = cycle[(at + 1) % 4];
            }
        }
        return places;
    }

    /// <summary>A piece's bands: as many as its column's number, in its colour, so that the colour is not the only mark.</summary>
    private static Model Bands(int column) => Model.Merge(Enumerable.Range(0, column + 1).Select(band =>
        Solid.Torus(0.0065f, 0.0016f).Turned(z: 90f).At(0.005f * (band - column / 2f), 0f, 0f).In(Colours[column])));

    /// <summary>The studs round a bulb's bezel, on its left, one for each band of its pieces.</summary>
    private static Model Studs(int column) => Model.Merge(Enumerable.Range(0, column + 1).Select(stud =>
        Fasteners.Rivet(0.0012f, Metal.Steel).At(new Vector3(Polar.At(0.0102f, 125f + 24f * stud), 0f))));

    /// <summary>
    /// A piece of pipe: a copper length between two bolted flanges, so that the pieces of a row meet flange to flange as one run and
    /// the bulb's riser takes it at its middle.
    /// </summary>
    private static Model Piece(int column)
    {
        const float Length = 0.044f;
        var flange = Solid.Cylinder(0.0085f, 0.0025f).Up(-0.00125f).Turned(z: 90f);
        var bolt = Solid.Cylinder(0.0012f, 0.0036f).Up(-0.0018f).Turned(z: 90f);
        var bolts = (bolt.At(0f, 0.0068f, 0f) + bolt.At(0f, -0.0068f, 0f) + bolt.At(0f, 0f, -0.0068f)).In(Metal.Steel);
        var end = flange.In(Metal.Brass).Handled(0.3f) + bolts;
        return Solid.Cylinder(0.006f, Length).Up(-Length / 2f).Turned(z: 90f).In(Metal.Copper)
            + end.At(-Length / 2f + 0.00125f, 0f, 0f) + end.At(Length / 2f - 0.00125f, 0f, 0f) + Bands(column);
    }

    /// <summary>
    /// What stays put on the plate: each bulb in a brass body with a riser above and below it to the two rows, and the rows' ends, where
    /// the pipe comes through the plate from the boiler on the left and goes back to it on the right, each through an elbow.
    /// </summary>
    private static Model Fittings()
    {
        var parts = new List<Model>();
        for (int column = 0; column < Columns; column++)
        {
            var x = Place(column, 0).X;
            var riser = Solid.Cylinder(0.0026f, Half - 0.012f).Up(0.008f).MirrorY();
            var collar = Solid.Cylinder(0.0036f, 0.003f).Up(Half - 0.0115f).MirrorY();
            parts.Add((riser.In(Metal.Copper) + collar.In(Metal.Brass).Handled(0.3f)).At(x, 0f, 0f));
        }
        foreach (var side in (float[])[-1f, 1f])
            foreach (var row in (float[])[-1f, 1f])
            {
                var at = new Vector3(side * (4f * Half + 0.0025f), row * Half, 0f);
                var elbow = Solid.Sphere(0.0068f).At(at) + Solid.Rod(at, at + new Vector3(0f, 0f, 0.006f), 0.006f);
                parts.Add(elbow.In(Metal.Copper) + Solid.Cylinder(0.0085f, 0.0025f).Up(-0.00125f).Turned(z: 90f).At(at - new Vector3(side * 0.0045f, 0f, 0f)).In(Metal.Brass));
            }
        return Model.Merge(parts);
    }

    public static PipesPuzzle Build(Node panel)
    {
        // A screwed brass plate; each bulb's number is stamped under it, and each button has the way it turns the four pipes round it
        // cut in a ring about it.
        var stamps = Outline.Union(Enumerable.Range(0, Columns).Select(column => Outline.Text(Dials.Roman[column + 1], 0.0045f, bold: true)
                .At(Place(column, 0).X + 0.0085f, -0.0125f))
            .Concat(Enumerable.Range(0, Buttons).Select(button => Symbols.ArcArrow(0.0105f, 150f, -120f, 0.0011f, 0.0032f)
                .At(Place(button, 0).X + Half, 0f))));
        panel.Show(Solid.Box(0.2f, 0.07f, 0.004f).At(0f, 0f, 0.006f), Metal.OldBrass)
            .Show(stamps.Emboss(0.0005f).At(0f, 0f, 0.0039f), Enamel.Black)
            .Show(Fasteners.Screw(0.0022f, Metal.Steel).At(0.095f, 0.031f, 0.0035f).Mirror().MirrorY())
            .Show(Fittings());
        var starts = StartPlaces();
        var pipes = new Node[starts.Length];
        foreach (var (index, (column, row)) in starts.Index())
        {
            var pipe = panel.Child($"Pipe {index}", Place(column, row)).Show(Piece(index / 2));
            pipe.Tag = GapController.ElementTag;
            pipe.Add(new BoxCollider { Size = new(0.01f, 0.01f, 0.01f), StopsRays = false });
            pipe.Add(new MovingPipe { correctPos = index / 2 });
            pipes[index] = pipe;
        }
        var solved = Enumerable.Range(0, starts.Length).Select(piece => (Column: piece / 2, Row: piece % 2)).ToArray();
        var skip = solved.Select(place => Array.IndexOf(starts, place)).ToArray();

        var bulbs = new PipesPuzzleBulb[Columns];
        for (int column = 0; column < Columns; column++)
        {
            var x = Place(column, 0).X;
            // Each bulb sits between the two places of its column, in its pieces' colour.
            var lamp = panel.Child($"Bulb {column}", new(x, 0f, -0.002f)).Show(Solid.Sphere(0.0055f).Scaled(1f, 1f, 0.6f), Colours[column]);
            panel.Show(Dials.Bezel(0.0065f, 0.0015f).At(x, 0f, -0.001f) + Studs(column).At(x, 0.0115f, -0.001f));
            var volume = panel.Child($"Bulb {column} Volume", new(x, 0f, 0f));
            volume.Add(new BoxCollider { Size = new(0.02f, 0.08f, 0.02f), IsTrigger = true, StopsRays = false });
            var connected = starts.Index().Where(start => start.Item.Column == column).All(start => start.Index / 2 == column);
            bulbs[column] = volume.Add(new PipesPuzzleBulb
            {
                id = column,
                isConnected = connected,
                rend = lamp.Get<MeshRenderer>()!,
                activeColor = Lights[column],
                inactiveColor = Color.Black,
            });
        }

        var buttons = new PipesPuzzleButton[Buttons];
        for (int button = 0; button < Buttons; button++)
        {
            // Pressed along its own x, which points into the panel.
            var frame = panel.Child($"Pipe Button {button} Frame", new(Place(button, 0).X + Half, 0f, 0f), new(0f, -90f, 0f));
            var node = frame.Child($"Pipe Button {button}", new(-0.004f, 0f, 0f)).Show(Handles.Button(0.007f).Turned(y: 90f));
            var places = Cycle(button).Select((place, i) => panel.Child($"Pipe Button {button} Place {i}", Place(place.Column, place.Row))).ToArray();
            buttons[button] = node.Add(new PipesPuzzleButton
            {
                surroundingPipes = places,
                connectedBulbs = [bulbs[button], bulbs[button + 1]],
                hintOrder = 1,
            }).Gripped(radius: 0.012f);
        }
        var flames = panel.Child("Burner", new(0f, -0.03f, 0.004f)).Add(new ParticleEffect
        {
            Rate = 60f,
            Lifetime = 0.5f,
            StartSize = 0.008f,
            Growth = 0.3f,
            Speed = 0.06f,
            Spread = 15f,
            Volume = new(0.16f, 0f, 0f),
            Color = new(1f, 0.55f, 0.15f),
            EndColor = new(0.6f, 0.1f, 0.02f),
            PlayOnWake = false,
        });
        var puzzle = new PipesPuzzle { buttons = buttons, bulbs = bulbs, pipes = pipes, skipIndexes = skip, flames = [flames] };
        return panel.View("Boiler Pipes", puzzle, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.24f, yaw: 0f, pitch: 6f)
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 18f, at: new(0f, -0.02f, 0f));
    }
}
