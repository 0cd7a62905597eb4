using System.Text.RegularExpressions;

namespace Cavorin.Desktop.Rendering;

/// <summary>The two stages of a program, made from one file in Shaders/: once with VERTEX and once with FRAGMENT defined.</summary>
internal readonly record struct ShaderSource(string Vertex, string Fragment)
{
    /// <param name="defines">NAME or NAME=VALUE, separated by spaces.</param>
    public static ShaderSource Load(string name, string defines, bool isSoftware)
    {
        var body = Read("common") + Read(name);
        var stages = isSoftware && body.Contains("coverScreen") ? WithUniformsAsVaryings(body) : new(body, body);
        var header = string.Concat(defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(d => $"#define {d.Replace('=', ' ')}\n"));
        return new($"#version 330 core\n#define VERTEX\n{header}{stages.Vertex}", $"#version 330 core\n#define FRAGMENT\n{header}{stages.Fragment}");
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return Regex.Replace(reader.ReadToEnd(), "#include \"(\\w+).glsl\"", include => Read(include.Groups[1].Value));
    }

    // A software rasteriser checks its bounds each time a pixel reads a uniform, which costs as much as five multiplications.
    // A pass with only three vertices can hand the values down for next to nothing.
    private static ShaderSource WithUniformsAsVaryings(string body)
    {
        var uniforms = new List<(string Type, string Name)>();
        body = Regex.Replace(body, @"^uniform (float|vec\d|mat\d) ([\w, ]+);", declaration =>
        {
            uniforms.AddRange(declaration.Groups[2].Value.Split(", ").Select(name => (declaration.Groups[1].Value, name)));
            return "";
        }, RegexOptions.Multiline);

        var outputs = string.Concat(uniforms.Select(u => $"uniform {u.Type} {u.Name};\nflat out {u.Type} {u.Name}Copy;\n"));
        var copies = string.Concat(uniforms.Select(u => $"{u.Name}Copy = {u.Name};\n"));
        var inputs = string.Concat(uniforms.Select(u => $"flat in {u.Type} {u.Name}Copy;\n#define {u.Name} {u.Name}Copy\n"));
        return new($"{outputs}#define main ownMain\n{body}\n#undef main\nvoid main() {{\nownMain();\n{copies}}}\n", inputs + body);
    }
}
