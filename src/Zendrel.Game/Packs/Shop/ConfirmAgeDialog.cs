using System.Globalization;

namespace Zendrel.Game;

/// <summary>Asks for the year and month of birth, once, before the first purchase.</summary>
public sealed class ConfirmAgeDialog : DialogBase
{
    const int BirthYear_Min = 1930;
    const int Min_Age = 5;
    const int Months = 12;
    const float PromptAlpha = 0.55f;

    /// <summary>Takes the year, and the month from 1 to 12.</summary>
    public Action<int, int>? OnOK;

    public Action? OnCancel;

    internal Dropdown yearDropdown = null!;
    internal Dropdown monthDropdown = null!;
    internal Button okButton = null!;

    public void ChangeValueYearDropdown(int index)
    {
        ChangeValue(yearDropdown, index);
        ShowWhetherAnswered();
    }

    public void ChangeValueMonthDropdown(int index)
    {
        ChangeValue(monthDropdown, index);
        ShowWhetherAnswered();
    }

    public void OnOkButtonTap()
    {
        var year = Util.ParseIntSafety(yearDropdown.Options.ElementAtOrDefault(yearDropdown.Value), -1);
        var month = monthDropdown.Value;
        if (year > 0 && month > 0)
            Close(() => OnOK?.Invoke(year, month));
    }

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();

    protected override void Start()
    {
        base.Start();
        var years = Enumerable.Range(BirthYear_Min, Clock.LocalNow.Year - Min_Age - BirthYear_Min + 1);
        Offer(yearDropdown, TextId.AppTerm_170, years.Reverse());
        Offer(monthDropdown, TextId.AppTerm_171, Enumerable.Range(1, Months));
        ShowWhetherAnswered();
    }

    // OK does nothing until both lists leave their prompts, so it looks disabled until then.
    void ShowWhetherAnswered() => okButton.Interactable = yearDropdown.Value > 0 && monthDropdown.Value > 0;

    static void Offer(Dropdown dropdown, TextId prompt, IEnumerable<int> numbers)
    {
        var choices = numbers.Select(number => number.ToString(CultureInfo.InvariantCulture));
        dropdown.SetOptions([TextUtil.GetLocalizedText(prompt).Trim(), .. choices]);
        ChangeValue(dropdown, dropdown.Value);
    }

    /// <summary>The first entry is only a prompt, and looks like one.</summary>
    static void ChangeValue(Dropdown dropdown, int index)
    {
        dropdown.Caption!.Color = Color.White.WithAlpha(index == 0 ? PromptAlpha : 1);
        dropdown.Caption.Slanted = index == 0;
    }
}
