/*
 * Turns the mission list reply into lists grouped for reading: the lowercase fields take the wire
 * data, and the hook publishes it through the properties. Normal, bingo and line missions keep
 * their list objects, while event missions arrive flat and are split by event. That split compares
 * ids which the nested records' own hooks fill in, so those hooks must run before the one here.
 */
namespace Zendrel.Game;

/// <summary>The mission list reply.</summary>
public sealed class MissionInfo : IRecordHooks
{
    public List<MissionData> normal = [];
    public List<MissionData> @event = [];
    public List<MissionData> bingo = [];
    public List<MissionData> bingo_line = [];
    public List<EventMissionName> event_name_list = [];

    public List<MissionData> NormalMissionList { get; set; } = [];

    /// <summary>The missions of each entry of <see cref="EventMissionNameList"/>, in its order.</summary>
    public List<List<MissionData>> EventMissionList { get; set; } = [];

    public List<MissionData> BingoMissionList { get; set; } = [];
    public List<MissionData> BingoLineList { get; set; } = [];
    public List<EventMissionName> EventMissionNameList { get; set; } = [];

    public void OnAfterDeserialize()
    {
        NormalMissionList = normal;
        BingoMissionList = bingo;
        BingoLineList = bingo_line;
        EventMissionNameList = event_name_list;
        // An event without missions still gets an empty list, which keeps the indexes in step with
        // the names. For names 7 and 9 and missions of 9, 9 and 8, the result is an empty list and
        // a list of two; the mission of 8 is left out.
        EventMissionList = event_name_list.ConvertAll(
            named => @event.FindAll(mission => mission.EventMissionId == named.EventMissionId));
    }
}

/// <summary>The name of an event that has missions.</summary>
public sealed class EventMissionName : IRecordHooks
{
    public int event_mission_code;
    public string name = "";

    public int EventMissionId { get; set; }
    public string Name { get; set; } = "";

    public void OnAfterDeserialize() => (EventMissionId, Name) = (event_mission_code, name);
}
