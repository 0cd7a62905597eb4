namespace Cavorin.Art;

/// <summary>What a thing is made of, as far as the ear can tell.</summary>
/// <param name="Pitch">The lowest frequency of a piece one metre across.</param>
/// <param name="Ring">Seconds for which a free piece ten centimetres across rings.</param>
/// <param name="Dullness">How much sooner its high modes die than its low ones.</param>
/// <param name="Contact">Seconds that a blow on that piece lasts.</param>
/// <param name="Grit">From 0 to 1, how much its surface catches when it is rubbed.</param>
public sealed record Matter(float Pitch, float Ring, float Dullness, float Contact, float Grit)
{
    public static readonly Matter Brass = new(Pitch: 105f, Ring: 1.3f, Dullness: 0.45f, Contact: 0.00013f, Grit: 0.2f);
    public static readonly Matter Steel = new(Pitch: 145f, Ring: 1.5f, Dullness: 0.3f, Contact: 0.00008f, Grit: 0.15f);
    public static readonly Matter Iron = new(Pitch: 72f, Ring: 0.6f, Dullness: 0.5f, Contact: 0.00022f, Grit: 0.55f);
    public static readonly Matter Timber = new(Pitch: 58f, Ring: 0.11f, Dullness: 0.55f, Contact: 0.0004f, Grit: 0.4f);
    public static readonly Matter Crystal = new(Pitch: 270f, Ring: 0.8f, Dullness: 0.35f, Contact: 0.00005f, Grit: 0.05f);
    public static readonly Matter Rock = new(Pitch: 66f, Ring: 0.06f, Dullness: 0.3f, Contact: 0.0002f, Grit: 1f);
    public static readonly Matter Hide = new(Pitch: 34f, Ring: 0.045f, Dullness: 0.6f, Contact: 0.0016f, Grit: 0.3f);
}
