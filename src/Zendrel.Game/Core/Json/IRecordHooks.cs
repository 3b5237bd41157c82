namespace Zendrel.Game;

/// <summary>For a record that keeps properties for the game beside its wire fields.</summary>
public interface IRecordHooks
{
    /// <summary>Runs before the record's fields are written.</summary>
    void OnBeforeSerialize()
    {
    }

    /// <summary>Runs once the record is read, after the hooks of the records inside it.</summary>
    void OnAfterDeserialize()
    {
    }
}
