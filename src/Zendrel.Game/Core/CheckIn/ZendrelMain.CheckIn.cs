/*
 * Runs an endless routine that passes about every five seconds once the tutorial is over.
 * SetCheckIdList hands in the spots already visited, and the next pass that finds master data
 * turns them into a list of open spots. Each pass then has StartLocating get the location service
 * going, and LookForSpot compares the getter's last fix with that list to light the badge. The
 * passes share the list, the getter and the flags, so StartUpdateCheckIn lets only one watcher
 * start.
 */
using System.Collections;

namespace Zendrel.Game;

// The watcher that lights the menu's check-in badge while the device is inside a spot. It sends nothing.
public sealed partial class ZendrelMain
{
    const string FirstLocationCheckKey = "FirstLocationCheck";
    const double SecondsBetweenChecks = 5;
    const double PromptDelay = 1;
    const double PermissionDelay = 0.1;
    const double WorldWideRadiusKm = 10000;

    public LocationGetter locationGetter = null!;

    readonly List<(Location Centre, double RadiusKm)> checkinLocationList = [];
    bool changedCheckedIdList;
    bool promptedForLocation;

    /// <summary>The spots that the player has already checked in at.</summary>
    public HashSet<int>? CheckedIdList { get; private set; }

    public bool ExecutingCheckLocation { get; private set; }

    static bool IsLocationEnabled => Device.Get<ILocationService>().IsEnabledByUser;

    public void SetCheckIdList(IEnumerable<int> checkedIds) =>
        (CheckedIdList, changedCheckedIdList) = ([.. checkedIds], true);

    /// <summary>Starts the watcher, which runs for the rest of this root's life.</summary>
    public void StartUpdateCheckIn()
    {
        if (ExecutingCheckLocation)
            return;
        (promptedForLocation, ExecutingCheckLocation) = (false, true);
        Run(WatchCheckIn());
    }

    /// <summary>After a request for the permission: tells the player if it was refused.</summary>
    public IEnumerator CheckLocationPermission()
    {
        yield return Wait.Seconds(PermissionDelay);
        if (!IsLocationEnabled)
            yield return sceneManager.ShowGenericOKDialogTask(TextId.WindowSentence_125).Wait();
    }

    IEnumerator WatchCheckIn()
    {
        while (true)
        {
            yield return Wait.While(() => IsTutorialNow);
            // The change mark stays set while the master is empty, so ids that arrive before it
            // are still used later.
            if (changedCheckedIdList && CheckInMaster.Count > 0)
                ListOpenSpots();
            // Darkened on each pass and relit only by LookForSpot, so the badge goes out once the
            // device has left the spot.
            NewIcon.nowNewFlags &= ~NewIconFlags.Checkin;

            // Stays true until a valid fix has been seen, so until then the service is started
            // even with no open spot.
            var isFirstCheck = Device.Get<IPreferences>().GetInt(FirstLocationCheckKey, 0) == 0;
            if (isFirstCheck || checkinLocationList.Count > 0)
            {
                // A routine of its own, so that a prompt which is swept away does not take the watcher with it.
                yield return Run(StartLocating());
                LookForSpot(isFirstCheck);
            }
            else
            {
                locationGetter.Stop();
            }

            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }

    /// <summary>
    /// The set can't be null here, as SetCheckIdList assigns it together with the change mark. A
    /// spot's end is exclusive: one that ends at 12:00 is no longer listed at 12:00.
    /// </summary>
    void ListOpenSpots()
    {
        var now = Clock.LocalNow.DateTime;
        changedCheckedIdList = false;
        checkinLocationList.Clear();
        checkinLocationList.AddRange(
            from spot in CheckInMaster.Values
            where spot.StartTime <= now && now < spot.EndTime && !CheckedIdList!.Contains(spot.Id)
            select (new Location(spot.Latitude, spot.Longitude), spot.Distance));
    }

    IEnumerator StartLocating()
    {
        if (locationGetter.IsRunning)
            yield break;

        if (IsLocationEnabled)
        {
            locationGetter.Run(once: false);
        }
        else if (!promptedForLocation)
        {
            // Marked before the dialog, so later passes stay silent while location is off, yet
            // still start the service once it is on.
            promptedForLocation = true;
            if (LocationPrompt() is not { } prompt)
                yield break;
            yield return Wait.Seconds(PromptDelay);
            yield return sceneManager.ShowGenericOKDialogTask(prompt).Wait();
            locationGetter.Run(once: false);
            yield return CheckLocationPermission();
        }
    }

    /// <summary>
    /// Null means that the service was started before and neither permission calls for a rationale;
    /// the caller then shows nothing and starts nothing.
    /// </summary>
    static TextId? LocationPrompt()
    {
        if (Device.Get<IPreferences>().GetInt(LocationGetter.EverStartedKey, 0) == 0)
            return TextId.WindowSentence_113;

        string[] permissions =
            [RuntimePermissionHelper.ACCESS_FINE_LOCATION, RuntimePermissionHelper.ACCESS_COARSE_LOCATION];
        return permissions.Any(RuntimePermissionHelper.ShouldShowRequestPermissionRationale)
            ? TextId.WindowSentence_124
            : null;
    }

    void LookForSpot(bool isFirstCheck)
    {
        if (locationGetter is not { IsSet: true, location: { IsValid: true } here })
            return;

        if (isFirstCheck)
        {
            Device.Get<IPreferences>().SetInt(FirstLocationCheckKey, 1);
            Device.Get<IPreferences>().Save();
        }

        // Takes the first match in list order, not the nearest. With a radius of 0.5 km, 0.4 km
        // away matches and exactly 0.5 km does not.
        var found = checkinLocationList.FindIndex(spot => spot.RadiusKm > Location.Distance(here, spot.Centre));
        if (found < 0)
            return;
        IsWorldCheckIn = checkinLocationList[found].RadiusKm > WorldWideRadiusKm;
        NewIcon.nowNewFlags |= NewIconFlags.Checkin;
    }
}
