/*
 * Puts a yes-or-no choice to the player and hands the answer to OnOK as a bool. SetView must run
 * first, as it presets the toggles and decides whether they can still be changed.
 */
namespace Zendrel.Game;

/// <summary>Asks for consent to install attribution. The only way out is an answer, and a refusal is final.</summary>
public sealed class ConfirmAdjustDialog : DialogBase
{
    const float LockedAlpha = 0.5f;

    public Action<bool>? OnOK;

    internal Button okButton = null!;
    internal Toggle agreeTogle = null!;
    internal Toggle disagreeTogle = null!;
    internal Group toggleGroup = null!;

    public void SetView(TriBool state)
    {
        agreeTogle.IsOn = state == TriBool.True;
        disagreeTogle.IsOn = state == TriBool.False;
        // An earlier refusal locks both toggles at half opacity. Disagree is on, so OK stays
        // enabled and can only report false.
        if (state == TriBool.False)
            (toggleGroup.Interactable, toggleGroup.Alpha) = (false, LockedAlpha);
        UpdateOkButton();
    }

    public void OnAgree(bool _) => UpdateOkButton();

    public void OnDisagree(bool _) => UpdateOkButton();

    public void OnButtonOKTap() => Close(() => OnOK?.Invoke(agreeTogle.IsOn));

    /// <summary>
    /// Left empty so that cancelling cannot close the dialog without an answer.
    /// </summary>
    public override void OnCancelDialog() { }

    void UpdateOkButton() => okButton.Interactable = agreeTogle.IsOn || disagreeTogle.IsOn;
}
