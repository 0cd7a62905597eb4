using System.Runtime.CompilerServices;

namespace Cavorin.Engine.Modelling;

/// <summary>A fingerprint of how something is made: equal recipes have equal keys, so each is built once in a process.</summary>
public readonly record struct RecipeKey(ulong Value)
{
    /// <summary>Starts a key that belongs to the calling line, so that two scenes cannot clash by choosing the same name.</summary>
    public static RecipeKey Of([CallerMemberName] string operation = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        => new RecipeKey((ulong)line).With(operation).With(Path.GetFileName(file.AsSpan()));

    public RecipeKey With(RecipeKey other) => Mix(other.Value);

    public RecipeKey With(bool flag) => Mix(flag ? 1UL : 0UL);

    public RecipeKey With(ReadOnlySpan<char> text)
    {
        var key = Mix((ulong)text.Length);
        foreach (char letter in text) key = key.Mix(letter);
        return key;
    }

    public RecipeKey With(params ReadOnlySpan<float> numbers)
    {
        var key = Mix((ulong)numbers.Length);
        foreach (float number in numbers) key = key.Mix(BitConverter.SingleToUInt32Bits(number));
        return key;
    }

    /// <summary>A number from 0 to 1 that is always the same for this key.</summary>
    public float Fraction => (Value >> 40) / (float)(1 << 24);

    RecipeKey Mix(ulong word)
    {
        ulong mixed = (Value ^ word) + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return new RecipeKey(mixed ^ (mixed >> 31));
    }
}
