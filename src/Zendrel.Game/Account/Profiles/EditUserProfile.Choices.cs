/*
 * Fills the profile form's drop-downs from userInfo and reads the choices back for saving. Height,
 * weight and the fan year and month go through Offer, which puts a "not set" entry in front of the
 * values. The birthplace instead pairs each position with a code in a list of its own, because its
 * order depends on the language. FillChoices must run before ReadChoices, which uses the lists it
 * creates.
 */
using System.Globalization;

namespace Zendrel.Game;

// The five drop-downs. The first entry of each stands for "not set" and shows the field's name.
public sealed partial class EditUserProfile
{
    const int Unset = -1;
    const int FirstFanYear = 1970;
    const int LastPrefecture = 47;
    const int Abroad = 48;

    internal Dropdown userHeight = null!;
    internal Dropdown userWeight = null!;
    internal Dropdown userBirthPlace = null!;
    internal Dropdown userFanCareerYear = null!;
    internal Dropdown userFanCareerMonth = null!;

    DropdownWithData<int> userHeightList = null!;
    DropdownWithData<int> userWeightList = null!;
    DropdownWithData<int> userFanCareerYearList = null!;
    DropdownWithData<int> userFanCareerMonthList = null!;
    DropdownWithData<string> userBirthPlaceList = null!;
    /// <summary>
    /// The place code at each position of the birthplace drop-down; it must have the same order and
    /// length as the entries.
    /// </summary>
    List<int> userBirthPlaceDropdownList = [];

    /// <summary>The values that a field offers. A stored value that is not among them shows the field as not set.</summary>
    static DropdownWithData<int> Offer(
        Dropdown dropdown, TextId name, IEnumerable<int> values, int stored, Func<int, string> caption,
        Func<int, int>? check = null)
    {
        // Entry 0 never reaches caption, which matters for the months: GetMonthName throws on -1.
        var list = new DropdownWithData<int>(
            dropdown, (index, value) => index == 0 ? TextUtil.GetLocalizedText(name).Trim() : caption(value), check);
        foreach (var value in values.Prepend(Unset))
            list.Add(value);
        list.SelectedValue = stored;
        return list;
    }

    void FillChoices()
    {
        // Runs from 100 to 235 cm in steps of 5, both ends included: 28 values after the "not set"
        // entry.
        userHeightList = Offer(
            userHeight, TextId.AppTerm_103, Enumerable.Sequence(100, 235, 5), userInfo.Height, cm => $"{cm}cm");
        userWeightList = Offer(
            userWeight, TextId.AppTerm_104, Enumerable.Sequence(20, 240, 10), userInfo.Weight, kg => $"{kg}kg");
        FillPlaces();

        // Must come before the month list, because GetMonthName is bound to the culture that is
        // current at that moment.
        TextUtil.SetCurrentCultureInfo();
        // Filled before the months, whose check reads the selected year. The newest year comes
        // first.
        userFanCareerYearList = Offer(
            userFanCareerYear, TextId.AppTerm_170, Enumerable.Sequence(Clock.LocalNow.Year, FirstFanYear, -1),
            userInfo.FanCareerYear, year => $"{year:0000}");
        userFanCareerMonthList = Offer(
            userFanCareerMonth, TextId.AppTerm_171, Enumerable.Range(1, 12), userInfo.FanCareerMonth,
            CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName, NotInTheFuture);
    }

    void FillPlaces()
    {
        var prefectures = Enumerable.Range(1, LastPrefecture);
        // In Japanese the position equals the code. Otherwise Abroad moves up to position 1 and
        // each prefecture shifts by one, so code 13 is at position 14.
        userBirthPlaceDropdownList =
            ZendrelMain.IsJapanese ? [0, .. prefectures, Abroad] : [0, Abroad, .. prefectures];
        userBirthPlaceList = new(userBirthPlace);
        foreach (var code in userBirthPlaceDropdownList)
        {
            // Code 0, and a code that the place master lacks, shows the field's name.
            var name = code == 0 ? null : ZendrelMain.PlaceMaster.GetValueOrDefault(code);
            userBirthPlaceList.Add(name ?? TextUtil.GetLocalizedText(TextId.AppTerm_105));
        }

        // IndexOf gives -1 for an unknown code, which becomes position 0, "not set".
        userBirthPlace.Value = Math.Max(0, userBirthPlaceDropdownList.IndexOf(userInfo.BirthPlace));
    }

    /// <summary>
    /// Caps the month only when the current year is selected: in July, October becomes July, while
    /// for an earlier year it stays October. Unset is -1, below any month, so it passes unchanged.
    /// </summary>
    int NotInTheFuture(int month) =>
        userFanCareerYearList.SelectedValue == Clock.LocalNow.Year ? Math.Min(month, Clock.LocalNow.Month) : month;

    void ReadChoices(UserInfo into)
    {
        (into.Height, into.Weight) = (userHeightList.SelectedValue, userWeightList.SelectedValue);
        // Turns the position back into a code; the position alone would be wrong outside Japanese.
        into.BirthPlace = userBirthPlaceDropdownList[userBirthPlace.Value];
        (into.FanCareerYear, into.FanCareerMonth) = (userFanCareerYearList.SelectedValue, userFanCareerMonth.Value);
    }
}
