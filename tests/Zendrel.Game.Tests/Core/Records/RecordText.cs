using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Zendrel.Game.Tests;

/// <summary>
/// Spells out what a record holds, so that one string can check all of it. Empty and computed properties are left out,
/// and times are given as the server's milliseconds after an @.
/// </summary>
static class RecordText
{
    public static string Of(object? value) => value switch
    {
        null => "",
        DateTime time => time == default ? "" : $"@{ServerTime(time)}",
        RewardTypeAndCode reward => $"{reward.Type}/{reward.ContentId}x{reward.Count}{reward.Description}",
        Card card => $"#{card.Id}",
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        UserId id => id.Value ?? "",
        IDictionary map => Join(map.Keys.Cast<object>().Select(key => $"{key}={Of(map[key])}")),
        IEnumerable list => Join(list.Cast<object>().Select(Of)),
        _ => $"{{{string.Join(' ', Members(value))}}}",
    };

    /// <summary>The same text with its line breaks folded, for expectations too long for one line.</summary>
    public static string Fold(string text) =>
        string.Join(' ', text.Split('\n', StringSplitOptions.TrimEntries));

    static IEnumerable<string> Members(object record) =>
        from property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.CanWrite
        let text = Of(property.GetValue(record))
        where text is not ("" or "0" or "None" or "[]" or "{}" or "0/0x0")
        let isFlag = property.PropertyType == typeof(bool)
        where !isFlag || text == bool.TrueString
        select isFlag ? property.Name : $"{property.Name}:{text}";

    static string Join(IEnumerable<string> items) => $"[{string.Join(' ', items)}]";

    static long ServerTime(DateTime local) =>
        (long)(local - Network.FromServerTimeToLocalTime(0)).TotalMilliseconds;
}
