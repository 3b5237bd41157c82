namespace Zendrel.Game;

/// <summary>The game's <c>.sksl</c> files, which are built into it under their names.</summary>
static class ShaderText
{
    public static string Read(string name)
    {
        using var resource = typeof(ShaderText).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The shader {name} is missing.");
        return new StreamReader(resource).ReadToEnd();
    }
}
