using System.Text.Json.Serialization;

namespace Zendrel.Server;

/// <summary>
/// Writers made at build time for the lists that statements take as JSON. By reflection, each list cost a request
/// several microseconds to write.
/// </summary>
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(long[]))]
sealed partial class SqlJson : JsonSerializerContext;
