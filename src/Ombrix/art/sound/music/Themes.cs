namespace Cavorin.Art;

/// <summary>The tower's tunes. Every key here holds D and A, the notes of the drone that sounds under all the chapters.</summary>
public static class Themes
{
    /// <summary>The Keeper's waltz, in D minor: the main menu.</summary>
    public static readonly Theme Keeper = new(Instrument.MusicBox, Instrument.Harp, Beat: 0.52f,
        """
        A5 - D6 - E6 F6 | E6 - D6 - A5 - | Bb5 - D6 - G6 F6 | E6 - - - - - |
        A5 - D6 - E6 F6 | A6 - G6 - F6 - | G6 F6 E6 - C#6 - | D6 - - - - - |
        F6 - C6 - A5 C6 | E6 - C6 - G5 - | D6 - Bb5 - G5 Bb5 | C#6 - E6 - A5 - |
        A5 - D6 - E6 F6 | G6 - F6 - D6 - | E6 - A5 - C#6 E6 | D6+A5 - - - - -
        """,
        """
        D3+A3+F4 D3+A3+F4 G3+D4+Bb4 A2+E3+C#4 D3+A3+F4 Bb2+F3+D4 A2+G3+E4 D3+A3+F4
        F3+C4+A4 C3+G3+E4 G2+D3+Bb3 A2+E3+C#4 D3+A3+F4 Bb2+F3+D4 A2+G3+E4 D3+A3+D4
        """);

    /// <summary>The hall, in D minor: a music box in an empty room.</summary>
    public static readonly Theme Hall = new(Instrument.MusicBox, Instrument.Harp, Beat: 0.85f,
        """
        A5 - - D6 - E6 | F6 - - - - - | D6 - - Bb5 - A5 | G5 - - - - - | F5 - A5 - C6 - |
        E6 - - D6 - - | Bb5 - - A5 - G5 | A5 - - - E5 - | F5 - - G5 - E5 | D5 - - - - -
        """,
        "D3+A3+F4 D3+A3+E4 Bb2+F3+D4 G3+Bb3+D4 F3+A3+C4 C3+G3+E4 G2+D3+Bb3 A2+E3+D4 Bb2+F3+D4 D3+A3+D4");

    /// <summary>The machine room, in G Dorian: bells over a wooden pulse.</summary>
    public static readonly Theme Works = new(Instrument.Bell, Instrument.Marimba, Beat: 0.62f,
        """
        G4 - - - D5 - - - | E5 - - D5 - - - - | Bb4 - - - C5 - D5 - | A4 - - - - - - - | G4 - - - D5 - F5 - |
        E5 - - - G5 - - - | F5 - - D5 - - C5 - | D5 - - - - - - - | Bb4 - - A4 - - F4 - | G4 - - - - - - -
        """,
        """
        G3+D4+G4+Bb4 C4+G4+E4+G4 G3+D4+F4+D4 D3+A3+F4+A3 G3+D4+G4+Bb4
        C4+G4+E4+G4 Bb3+F4+D4+F4 D3+A3+F4+A3 F3+C4+F4+C4 G3+D4+G4+D4
        """);

    /// <summary>The theatre, in F major: a piano after the audience has gone.</summary>
    public static readonly Theme Stage = new(Instrument.Piano, Instrument.Piano, Beat: 0.8f,
        """
        - - A4 C5 - E5 | D5 - - - A4 - | - - Bb4 D5 - A5 | G5 - - - - - | - - F5 E5 - C5 |
        D5 - - - F5 - | - - A5 G5 - D5 | E5 - - - C5 - | D5 - - Bb4 - G4 | A4 - - - - -
        """,
        "F3+C4+E4 D3+A3+F4 Bb2+F3+D4 C3+G3+E4 A2+E3+C4 D3+A3+F4 G2+D3+Bb3 C3+G3+D4 Bb2+F3+D4 F3+C4+F4");

    /// <summary>The old city, in A Phrygian: plucked strings and gongs.</summary>
    public static readonly Theme City = new(Instrument.Harp, Instrument.Gong, Beat: 0.7f,
        """
        A4 - Bb4 A4 - - - - | D5 - - C5 Bb4 - A4 - | G4 - A4 Bb4 - - D5 - | A4 - - - - - - - | E5 - F5 E5 - - D5 - |
        F5 - - G5 - F5 E5 - | D5 - C5 - Bb4 - G4 - | Bb4 - - - A4 - - - | A4+E5 - - - - - - -
        """,
        "A2+E3 D3+A3 G2+D3 A2+E3 A2+E3 D3+A3 G2+D3 Bb2+F3 A2+E3");

    /// <summary>The summit, in D major: the Keeper's waltz at last, slowly, on glass.</summary>
    public static readonly Theme Summit = new(Instrument.Glass, Instrument.Harp, Beat: 0.95f,
        """
        A4 - D5 - E5 F#5 | E5 - D5 - A4 - | B4 - D5 - G5 F#5 | E5 - - - - - | A4 - D5 - E5 F#5 |
        A5 - G5 - F#5 - | G5 - F#5 - E5 - | B4 - - - C#5 - | D5+A5 - - - - -
        """,
        "D3+A3+F#4 B2+F#3+D4 G3+D4+B4 A2+E3+D4 D3+A3+F#4 B2+F#3+D4 G2+D3+B3 A2+E3+G4 D3+A3+F#4");
}
