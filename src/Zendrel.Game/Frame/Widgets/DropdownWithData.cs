namespace Zendrel.Game;

/// <summary>A drop-down whose options stand for typed values. The first option is the unset choice.</summary>
public sealed class DropdownWithData<T>
{
    const float UnsetAlpha = 0.55f;

    readonly Dropdown dropdown;
    readonly List<T> data = [];
    readonly Func<int, T, string> toString;
    readonly Func<T, T> onValidate;

    /// <param name="dropdown">The control, which has no options yet.</param>
    /// <param name="toString">The caption for an option's index and value.</param>
    /// <param name="onValidate">May answer a chosen value with another, which is then chosen instead.</param>
    public DropdownWithData(Dropdown dropdown, Func<int, T, string>? toString = null, Func<T, T>? onValidate = null)
    {
        this.dropdown = dropdown;
        this.toString = toString ?? ((_, value) => FormattableString.Invariant($"{value}"));
        this.onValidate = onValidate ?? (value => value);
        dropdown.OnChanged.Add(ChangeValue);
    }

    /// <summary>A value that is not in the list selects the first option.</summary>
    public T SelectedValue
    {
        get => data[dropdown.Value];
        set
        {
            dropdown.Value = Math.Max(0, data.IndexOf(value));
            StyleCaption();
        }
    }

    public void Add(T value)
    {
        dropdown.AddOption(toString(data.Count, value));
        data.Add(value);
        StyleCaption();
    }

    public T ValueAt(int index) => data[index];

    void ChangeValue(int index)
    {
        var valid = onValidate(data[index]);
        if (EqualityComparer<T>.Default.Equals(valid, data[index]))
            StyleCaption();
        else
            SelectedValue = valid;
    }

    void StyleCaption()
    {
        var unset = dropdown.Value == 0;
        dropdown.Caption?.Color = Color.White.WithAlpha(unset ? UnsetAlpha : 1);
        dropdown.Caption?.Slanted = unset;
    }
}
