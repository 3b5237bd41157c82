namespace Zendrel.Engine;

/// <summary>A control that is on or off. Under a <see cref="ToggleGroup"/> it is one of a set of choices.</summary>
public class Toggle : Control, IClickHandler
{
    bool isOn;

    /// <summary>Shown while it is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Shown while it is off.</summary>
    public Node? OffMark { get; set; }

    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<bool> OnChanged { get; } = new();

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public ToggleGroup? Group => Node?.Parent?.GetInParents<ToggleGroup>();

    public void SetQuietly(bool value) => Set(value, notify: false);

    public void Clicked(PointerEvent e)
    {
        if (IsUsable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void Wake() => ShowMarks();

    void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShowMarks();
        if (value && Group is { } group)
        {
            foreach (var other in group.Toggles.Where(other => other != this))
                other.Set(false, notify);
        }

        if (notify)
            OnChanged.Raise(value);
    }

    void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}

/// <summary>Lets at most one of the toggles under its node be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click can switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public List<Toggle> Toggles => Node.GetAllInChildren<Toggle>(includeInactive: true).FindAll(t => t.Group == this);

    public Toggle? Selected => Toggles.Find(toggle => toggle.IsOn);
}
