/*
 * Loads the missions and shows them in one of three views behind tabs. Start connects the buttons
 * and the row callbacks and then calls Reload, which runs Load in the retry loop. Load stores
 * missionInfo, fills both lists, opens an event and only then calls ChangeView. Lists, event tabs
 * and bingo sheet read from missionInfo, which is replaced as a whole, so a claimed reward shows
 * once new data has been loaded.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The missions screen: the everyday list, a list for each event, and the bingo sheet.</summary>
public sealed partial class Mission : SceneBase
{
    const int LongestTabName = 8;

    internal Tabs tabs = null!;
    internal Node normalMissionView = null!;
    internal Node eventMissionView = null!;
    internal Node bingoMissionView = null!;
    internal SimpleScroll normalMissionScroll = null!;
    internal SimpleScroll eventMissionScroll = null!;
    internal Button normalClearAllButton = null!;
    internal Button eventClearAllButton = null!;
    internal Button[] eventMissionButtons = [];
    internal Label[] eventMissionButtonTexts = [];
    internal Label eventMissionNameText = null!;

    MissionInfo? missionInfo;
    /// <summary>
    /// True until the first Load has run through, so the views that aren't wanted vanish at once
    /// instead of fading out.
    /// </summary>
    bool initializing = true;
    int eventMissionIndex;

    public MissionType currentView { get; private set; }

    List<MissionData> NormalMissions => missionInfo?.NormalMissionList ?? [];

    /// <summary>
    /// Empty before the first load, and also when the index has no list, so callers need no null
    /// check.
    /// </summary>
    List<MissionData> EventMissions => missionInfo?.EventMissionList.ElementAtOrDefault(eventMissionIndex) ?? [];

    List<EventMissionName> Events => missionInfo?.EventMissionNameList ?? [];

    public void Reload(MissionType view) => sceneManager.StartRetryLoop(Load(view));

    public void ReloadWaitOneFrame(MissionType view) => sceneManager.StartRetryLoop(LoadNextFrame(view));

    public void ChangeView(MissionType view)
    {
        // Comes first, because the refresh of the rows below reads it in OnUpdateMissionItem.
        currentView = view;
        // Normal gives tab 0, so the tabs must stand in the order of the enum's values.
        tabs.Select(view - MissionType.Normal);
        normalMissionView.SetActiveAndFade(view == MissionType.Normal, instantOut: initializing);
        eventMissionView.SetActiveAndFade(view == MissionType.Event, instantOut: initializing);
        bingoMissionView.SetActiveAndFade(view == MissionType.Special, instantOut: initializing);
        BingoText.Active = false;

        // A row takes its background from the current view, and both lists were filled before it was this one.
        (view == MissionType.Event ? eventMissionScroll : normalMissionScroll).UpdateVisible();
        // Before the first load there is nothing to show; Load calls ChangeView again once the
        // data is there.
        if (missionInfo is not null && view == MissionType.Special)
            ShowBingo();
    }

    public void OnNormalMissionButtonTap() => ChangeView(MissionType.Normal);

    public void OnEventMissionButtonTap() => ChangeView(MissionType.Event);

    public void OnSpecialMissionButtonTap() => ChangeView(MissionType.Special);

    public void OnEventNameButtonTap(int index)
    {
        // Set before ShowList, since EventMissions and the row callback look the list up by it.
        eventMissionIndex = index;
        // The open event's button is the one switched off, and EventTabLook draws that state as
        // chosen.
        foreach (var (i, button) in eventMissionButtons.Index())
            button.Interactable = i != index;
        TextUtil.SetText(eventMissionNameText, Events.ElementAtOrDefault(index)?.Name ?? "");
        ShowList(EventMissions, eventMissionScroll, eventClearAllButton);
    }

    /// <summary>
    /// The index is in range only while InitData has the count of this same list, so new data must
    /// be followed by ShowList.
    /// </summary>
    public void OnUpdateNormalMissionItem(int index, Node row) => OnUpdateMissionItem(row, NormalMissions[index]);

    public void OnUpdateEventMissionItem(int index, Node row) => OnUpdateMissionItem(row, EventMissions[index]);

    public void OnUpdateMissionItem(Node row, MissionData mission)
    {
        var item = row.Require<MissionItem>();
        // While the bingo view is open this is true for rows of the normal list too; ChangeView
        // fills them again on the way back.
        item.Show(mission, isEvent: currentView != MissionType.Normal);
        // A row can be filled again for another mission, so its listener is replaced and not added
        // to.
        item.getButton.ExclusiveAddListener(() => ReceiveOne(mission));
    }

    protected override void Start()
    {
        base.Start();
        SetupEventButtons();
        BingoText.Active = false;
        normalMissionScroll.OnFill = OnUpdateNormalMissionItem;
        eventMissionScroll.OnFill = OnUpdateEventMissionItem;
        // Fade takes an inactive light as not yet lit and fades it in from this alpha of 0.
        foreach (var light in bingoLights)
            (light.Alpha, light.Node.Active) = (0, false);
        // The caller may name the first view as the scene's argument; without one the normal list
        // opens.
        Reload(TryGetArg(0, out MissionType view) ? view : MissionType.Normal);
    }

    static void ShowList(List<MissionData> missions, SimpleScroll scroll, Button receiveAll)
    {
        receiveAll.Interactable = missions.Any(mission => mission.IsReceivable);
        scroll.InitData(missions.Count);
    }

    IEnumerator LoadNextFrame(MissionType view)
    {
        yield return null;
        yield return Load(view);
    }

    IEnumerator Load(MissionType view)
    {
        var missions = sceneManager.ToRetryLoopTask<MissionInfo>(network.GetMissionData);
        yield return missions.Wait(RetryMode.ReturnHome);
        // The screen may be gone by the time the reply arrives, and then its nodes must not be
        // touched.
        if (!missions.Successed || !IsAlive)
            yield break;

        missionInfo = missions.ResultValue;
        ShowList(NormalMissions, normalMissionScroll, normalClearAllButton);
        SetEventMissionButtons();

        // The event that was open may have ended since the last load.
        OnEventNameButtonTap(eventMissionIndex < Events.Count ? eventMissionIndex : 0);
        ChangeView(view);
        initializing = false;
    }

    void SetupEventButtons()
    {
        // Done once from Start and not with each load, as Add would pile up handlers. Each lambda
        // holds its own i.
        foreach (var (i, button) in eventMissionButtons.Index())
            button.OnClick.Add(() => OnEventNameButtonTap(i));
    }

    void SetEventMissionButtons()
    {
        // The number of buttons is fixed: with fewer events the spare ones are hidden, and an
        // event beyond the last button gets no tab.
        foreach (var (i, button) in eventMissionButtons.Index())
        {
            var name = Events.ElementAtOrDefault(i)?.Name;
            button.Node.Active = name is not null;
            if (name is not null)
                TextUtil.SetText(eventMissionButtonTexts[i], TabName(name));
        }

        // A name of 8 characters stays whole; one of 9 keeps its first 7 and gets an ellipsis,
        // which makes 8 again.
        static string TabName(string name) => name.Length > LongestTabName ? $"{name[..(LongestTabName - 1)]}…" : name;
    }
}
