using System.Text.Json.Serialization;

namespace Zendrel.Server;

/// <summary>
/// The writers of the replies that the game waits for before its first screen, made at build time. By reflection,
/// each of their members needed code made and compiled while the player waited. Every other reply is written by
/// reflection, with the same options.
/// </summary>
[JsonSerializable(typeof(MasterTables))]
[JsonSerializable(typeof(BundleList))]
[JsonSerializable(typeof(Preferences.SettingList))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(Localized))]
sealed partial class WireJson : JsonSerializerContext;
