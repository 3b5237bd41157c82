/*
 * Changes single entries of an iOS property list, in which a dict holds each key element directly
 * followed by its value element. SetStringValue and SetURLScheme both go through Edit, which loads
 * the file, hands the top-level dict to the change and saves the result. The lookups rely on
 * ReadInfoPlist dropping whitespace, and WriteInfoPlist restores the document type after saving.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quendo.Builder;

/// <summary>Edits the property list of an iOS build folder.</summary>
public static partial class XCodeInfoPlistEditor
{
    const string FileName = "info.plist";
    const string UrlTypes = "CFBundleURLTypes";

    /// <summary>
    /// Serves as a regex replacement in WriteInfoPlist, where a dollar sign would be read as a
    /// substitution.
    /// </summary>
    const string StandardDocType =
        """<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">""";

    /// <summary>Loads the list. Nothing that it refers to is fetched or read.</summary>
    public static XDocument ReadInfoPlist(string folder)
    {
        // Property lists carry a document type, which the reader's default setting rejects with an
        // exception, hence Parse. Without IgnoreWhitespace an indented file would have text nodes
        // between a key and its value, and ValueOf would find nothing.
        var safely = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Parse,
            XmlResolver = null,
            MaxCharactersFromEntities = 1024,
            IgnoreWhitespace = true,
        };
        using var reader = XmlReader.Create(Path.Combine(folder, FileName), safely);
        return XDocument.Load(reader);
    }

    /// <summary>
    /// The dict must be the sole node inside plist; even a comment beside it gives null, and Edit
    /// then leaves the file alone.
    /// </summary>
    public static XElement? FindInfoPlistTopLevelDictNode(XDocument document) =>
        document.Element("plist")?.Nodes().ToList() is [XElement { Name.LocalName: "dict" } dict] ? dict : null;

    public static bool HasKey(XElement dict, string key) => GetChildElement(dict, "key", key) is not null;

    public static XElement AddChildElement(XElement parent, string name, string? text = null)
    {
        var child = new XElement(name, string.IsNullOrEmpty(text) ? null : text);
        parent.Add(child);
        return child;
    }

    /// <summary>
    /// Compares the whole text exactly, and with no text given it finds the first empty element of
    /// that name.
    /// </summary>
    public static XElement? GetChildElement(XElement parent, string name, string? text = null) =>
        parent.Elements(name).FirstOrDefault(child => child.Value == (text ?? ""));

    /// <summary>
    /// Does nothing when the key is missing or its value is of another element type.
    /// </summary>
    public static void UpdateKeyValue(XElement dict, string key, string elementName, string value) =>
        ValueOf(dict, key, elementName)?.SetValue(value);

    public static void SetStringValue(string folder, string key, string value) => Edit(folder, dict =>
    {
        if (HasKey(dict, key))
            UpdateKeyValue(dict, key, "string", value);
        else
            AddEntry(dict, key, "string", value);
    });

    public static void SetURLScheme(string folder, string scheme) => Edit(folder, dict =>
    {
        var types = ValueOf(dict, UrlTypes, "array") ?? AddEntry(dict, UrlTypes, "array");
        // The first filled entry makes way for the new one, so repeating the call on a list with a
        // single scheme does not pile up entries.
        types.Elements("dict").FirstOrDefault(old => old.HasElements)?.Remove();
        var type = AddChildElement(types, "dict");
        // A list without a bundle identifier gets an empty name here.
        AddEntry(type, "CFBundleURLName", "string", ValueOf(dict, "CFBundleIdentifier", "string")?.Value);
        AddChildElement(AddEntry(type, "CFBundleURLSchemes", "array"), "string", scheme);
    });

    /// <summary>Saves the list, with the document type exactly as Apple's tools expect it.</summary>
    public static void WriteInfoPlist(string folder, XDocument document)
    {
        var path = Path.Combine(folder, FileName);
        document.Save(path);
        File.WriteAllText(path, DocType().Replace(File.ReadAllText(path), StandardDocType, 1));
    }

    static void Edit(string folder, Action<XElement> change)
    {
        var document = ReadInfoPlist(folder);
        if (FindInfoPlistTopLevelDictNode(document) is not { } dict)
            return;
        change(dict);
        WriteInfoPlist(folder, document);
    }

    /// <summary>
    /// The value is the node right after the key, accepted only if its element name matches.
    /// </summary>
    static XElement? ValueOf(XElement dict, string key, string elementName) =>
        GetChildElement(dict, "key", key)?.NextNode is XElement value && value.Name == elementName ? value : null;

    /// <summary>
    /// Key and value must be added in this order, side by side. The value element is returned so
    /// that a caller can fill an array.
    /// </summary>
    static XElement AddEntry(XElement dict, string key, string elementName, string? text = null)
    {
        AddChildElement(dict, "key", key);
        return AddChildElement(dict, elementName, text);
    }

    /// <summary>
    /// The optional group also takes in a bracketed internal subset, such as the empty pair of
    /// brackets that saving an XDocument can add. The lookbehind refuses a match at the very start
    /// of the text, where the saved file has its XML declaration.
    /// </summary>
    [GeneratedRegex(@"(?<!\A)<!DOCTYPE plist PUBLIC[^>\[]*(\[[^\]]*\])?\s*>")]
    private static partial Regex DocType();
}
