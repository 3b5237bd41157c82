namespace Zendrel.Devices;

/// <summary>The style sheet and the script that every page starts with.</summary>
static class WebResources
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(WebResources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
