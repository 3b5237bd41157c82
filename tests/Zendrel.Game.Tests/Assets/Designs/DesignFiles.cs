/*
 * Builds design archives in memory for the tests. Image, Text and Group return JSON fragments,
 * Layout wraps them in a root with the canvas size, and Archive zips the result together with a
 * small picture. Arguments are pasted in unescaped, which lets a test write broken values on
 * purpose.
 */
using System.IO.Compression;
using System.Text;

namespace Zendrel.Game.Tests;

/// <summary>Hand-written designs on a canvas of 400 by 600, with one picture named "a".</summary>
static class DesignFiles
{
    public static string Image(string name, string options = "", string box = "0 0 100 100", string image = "a") =>
        $$"""
        {"type":"Image","name":"{{name}}",{{Box(box)}},"image":"{{image}}","opacity":50,"options":{ {{options}} } }
        """;

    /// <summary>
    /// The box is fixed, and "vh" differs from its height of 40 so that a test can tell which one
    /// is used.
    /// </summary>
    public static string Text(string name, string align, string fontSize = "20", string color = "ff0000") => $$"""
        {"type":"Text","name":"{{name}}",{{Box("100 0 200 40")}},"vh":60,"text":"Hi","fontSize":{{fontSize}},
         "color":"{{color}}","textType":"point","align":"{{align}}"}
        """;

    public static string Group(string name, string options, params string[] elements) => $$"""
        {"type":"Group","name":"{{name}}","elements":[{{string.Join(',', elements)}}],"options":{ {{options}} } }
        """;

    public static string Layout(params string[] elements) =>
        $$"""{"root":{"size":{"w":400,"h":600},"elements":[{{string.Join(',', elements)}}]} }""";

    public static byte[] Archive(string layout, params (string Name, byte[] Content)[] more)
    {
        var file = new MemoryStream();
        // The archive must be closed before the bytes are taken, since the zip directory is
        // written on disposal.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            (string, byte[])[] entries =
                [("img/a.png", BundleServing.Png(8)), ("x/layout.txt", Encoding.UTF8.GetBytes(layout)), .. more];
            foreach (var (name, content) in entries)
            {
                // A zip being created allows one open entry at a time, so this stream closes
                // within each round.
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(content);
            }
        }

        return file.ToArray();
    }

    /// <summary>
    /// Pairs the keys with the numbers in order: "10 20 30 40" gives x 10, y 20, w 30 and h 40.
    /// </summary>
    static string Box(string box) => string.Join(',', "xywh".Zip(box.Split(' '), (key, value) => $"\"{key}\":{value}"));
}
