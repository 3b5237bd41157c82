namespace Zendrel.Game;

/// <summary>A value that writes itself, as exactly one JSON value.</summary>
public interface IJsonSerializable
{
    void Serialize(JsonBuilder writer);
}

/// <summary>Ready-made JSON text, written as it stands.</summary>
public sealed class JsonRaw(string json) : IJsonSerializable
{
    public string json = json;

    public void Serialize(JsonBuilder writer) => writer.AppendJson(json);
}
