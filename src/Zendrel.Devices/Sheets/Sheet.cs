using static Zendrel.Devices.SheetKit;
using static Zendrel.Devices.SheetLook;

namespace Zendrel.Devices;

/// <summary>
/// A device's modal sheet. It slides up over everything, and until it closes the game gets neither pointer nor keys.
/// </summary>
public sealed class Sheet : Component, IKeyHandler
{
    const int AboveTheGame = 1_000_000;
    const float SlideTime = 0.25f;
    const float Margin = 16;

    Node panel = null!;
    Node scrim = null!;
    Node? outerTrap;
    Action? onDismiss;

    public bool IsOpen { get; private set; } = true;

    /// <summary>Opens a sheet that is as high as its content.</summary>
    /// <param name="onDismiss">Runs if it goes without <see cref="Close"/>: the cross, Escape, a restart.</param>
    internal static Sheet Open(Picture icon, string title, Action? onDismiss, params IEnumerable<Node?> body)
    {
        var sheet = new Sheet { onDismiss = onDismiss };
        var header = Row(
            Row(Icon(icon)).Along(Alignment.Center).Sized(64).On(Well),
            Text(title, 34, weight: 800).Named("Title").Fill(),
            RoundButton(CloseIcon, sheet.Dismiss));
        Stage.Root.AddChild(new Node(nameof(Sheet)).Stretched().Blocking()
            .With(new SortLayer { Order = AboveTheGame })
            .Containing(
                new Node("Scrim").On(Scrim).Stretched().Faded(0).As(out sheet.scrim),
                Column([header, .. body]).Gap(24).Padded(32).On(Backing).AlongBottom(Margin, Margin)
                    .As(out sheet.panel))
            .With(sheet));
        return sheet;
    }

    /// <summary>Takes the sheet away after the player has made a choice.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        if (Input.KeyTrap == Node || Input.KeyTrap is null)
            Input.KeyTrap = outerTrap;
        if (!IsAlive)
            return;

        Node.GetOrAdd<Group>().Interactable = false;
        Tween.KillAll(panel);
        scrim.FadeTo(0, SlideTime).Unscaled();
        panel.MoveYTo(-panel.Height, SlideTime).Ease(Ease.InCubic).Unscaled().Then(Node.Destroy);
    }

    /// <summary>Takes the sheet away with nothing chosen.</summary>
    public void Dismiss()
    {
        if (!IsOpen)
            return;
        Close();
        onDismiss?.Invoke();
    }

    public bool KeyPressed(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
            Dismiss();
        return true;
    }

    protected override void Wake() => (outerTrap, Input.KeyTrap, Input.Focus) = (Input.KeyTrap, Node, null);

    protected override void Start()
    {
        if (!IsOpen)
            return;
        Node.LayoutNow();
        panel.Y = -panel.Height;
        panel.MoveYTo(Margin, SlideTime).Ease(Ease.OutCubic).Unscaled();
        scrim.FadeTo(1, SlideTime).Unscaled();
    }

    protected override void Update()
    {
        if (panel.Y != Margin)
            Stage.RequestSmoothFrame();
    }

    protected override void Destroyed() => Dismiss();
}
