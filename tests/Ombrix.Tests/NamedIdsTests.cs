using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Cavorin.Tests;

/// <summary>
/// The sounds and the texts that the game's code names by their ids, read from its compiled code, so that an id that only a rare
/// branch plays or shows is checked as well as one that every walk meets. The names of items and fragments are checked as each
/// scene opens, and every language has the same texts.
/// </summary>
public sealed partial class NamedIdsTests
{
    private static readonly Lazy<Literal[]> Literals = new(ReadLiterals);

    /// <summary>The methods that take a text's id as their last argument.</summary>
    private static readonly string[] TextTakers = ["GetText", "SetTextId", "Localized"];

    /// <summary>The methods that join strings.</summary>
    private static readonly string[] StringBuilders = ["Concat", "AppendLiteral", "AppendFormatted", "Format"];

    /// <summary>
    /// Every id of a sound in a scene's code is declared by that scene or shared; elsewhere it is shared. In code that builds strings,
    /// a piece of an id, such as "book-swipefall" before a number, must begin one.
    /// </summary>
    [Fact]
    public void EverySoundThatTheCodeNamesIsMade()
    {
        var unmade =
            from literal in Literals.Value
            where SoundId().IsMatch(literal.Text)
            let ids = Playable(literal.Scene)
            where literal.InBuiltString ? !ids.Any(id => id.StartsWith(literal.Text, StringComparison.Ordinal)) : !ids.Contains(literal.Text)
            select $"{literal.Text} in {literal.File}";
        Assert.Empty(unmade.Distinct());
        Assert.Contains(Literals.Value, literal => literal.Scene == "Tower01" && SoundId().IsMatch(literal.Text));
    }

    [Theory]
    [MemberData(nameof(Shell.LanguageTests.Languages), MemberType = typeof(Shell.LanguageTests))]
    public void EveryTextThatTheCodeShowsIsInEveryLanguage(string language)
    {
        var keys = Language.Parse(Language.ReadResource(language)).Select(line => line.Key).ToHashSet();
        var missing =
            from literal in Literals.Value
            where literal.Callee is { } callee && TextTakers.Contains(callee) && literal.Text != ""
            where !keys.Contains(Language.FirstLetterToLower(literal.Text)!)
            select $"{literal.Text} in {literal.File}";
        Assert.Empty(missing.Distinct());
    }

    /// <summary>What the scene of that name may play: its own sounds and the shared ones.</summary>
    private static HashSet<string> Playable(string? scene) =>
        [.. Sounds.Library.Sheets.Where(sheet => sheet.Scene is null || sheet.Scene == scene).SelectMany(sheet => sheet.Declared).Select(sound => sound.Id)];

    /// <summary>Words joined by hyphens, as sound ids are and nothing else in the code is.</summary>
    [GeneratedRegex("^[a-z0-9]+([-_][A-Za-z0-9]+)+$")]
    private static partial Regex SoundId();

    /// <summary>The scene that a source file belongs to, by the folder of its level or hub.</summary>
    [GeneratedRegex(@"/(?:levels|towers)/((?:level|tower)\d\d)/")]
    private static partial Regex SceneFolder();

    /// <param name="Callee">The method called by the instruction right after the literal, if one is.</param>
    /// <param name="InBuiltString">The literal's method joins strings, so it may be the start of one.</param>
    private sealed record Literal(string Text, string File, string? Scene, string? Callee, bool InBuiltString);

    private static Literal[] ReadLiterals()
    {
        var assembly = typeof(Level).Assembly;
        using var image = new PEReader(File.OpenRead(assembly.Location));
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        var (code, debug) = (image.GetMetadataReader(), symbols.GetMetadataReader());
        var found = new List<Literal>();
        foreach (var handle in code.MethodDefinitions)
        {
            var method = code.GetMethodDefinition(handle);
            var points = debug.GetMethodDebugInformation(handle.ToDebugInformationHandle()).GetSequencePoints();
            if (method.RelativeVirtualAddress == 0 || !points.Any())
                continue;

            var path = debug.GetString(debug.GetDocument(points.First().Document).Name).Replace('\\', '/');
            var file = path.Contains("/src/") ? path[path.IndexOf("/src/")..] : path;
            var folder = SceneFolder().Match(file);
            var scene = folder.Success ? char.ToUpperInvariant(folder.Groups[1].Value[0]) + folder.Groups[1].Value[1..] : null;
            var instructions = Instructions(image.GetMethodBody(method.RelativeVirtualAddress).GetILBytes()!).ToList();
            var calls = instructions.Select(instruction => Callee(code, instruction)).ToList();
            var builds = calls.Any(callee => StringBuilders.Contains(callee));
            foreach (var (i, (op, operand)) in instructions.Index())
            {
                if (op != OpCodes.Ldstr.Value)
                    continue;
                var text = code.GetUserString(MetadataTokens.UserStringHandle(operand & 0xFFFFFF));
                found.Add(new(text, file, scene, calls.ElementAtOrDefault(i + 1), builds));
            }
        }

        return [.. found];
    }

    private static string? Callee(MetadataReader code, (short Op, int Operand) instruction) =>
        instruction.Op == OpCodes.Call.Value || instruction.Op == OpCodes.Callvirt.Value ? NameOf(code, instruction.Operand) : null;

    private static string NameOf(MetadataReader code, int token) => MetadataTokens.EntityHandle(token) switch
    {
        { Kind: HandleKind.MethodDefinition } method => code.GetString(code.GetMethodDefinition((MethodDefinitionHandle)method).Name),
        { Kind: HandleKind.MemberReference } member => code.GetString(code.GetMemberReference((MemberReferenceHandle)member).Name),
        { Kind: HandleKind.MethodSpecification } generic =>
            NameOf(code, MetadataTokens.GetToken(code.GetMethodSpecification((MethodSpecificationHandle)generic).Method)),
        _ => "",
    };

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(op => op.Value, op => op.OperandType);

    /// <summary>Each instruction's code, and its operand where that is a token or a number of four bytes.</summary>
    private static IEnumerable<(short Op, int Operand)> Instructions(byte[] il)
    {
        for (var at = 0; at < il.Length;)
        {
            var op = il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var type = Operands[op];
            var operand = type is OperandType.InlineNone or OperandType.ShortInlineBrTarget or OperandType.ShortInlineI
                or OperandType.ShortInlineVar or OperandType.InlineVar ? 0 : BitConverter.ToInt32(il, at);
            at += type switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * operand,
                _ => 4,
            };
            yield return (op, operand);
        }
    }
}
