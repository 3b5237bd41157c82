/*
 * Builds the node trees for the enquiry form and for the dialog that shows the enquiry again
 * before it is sent. Form hands its controls to ContactUs through out arguments and wires their
 * events to that scene's methods, so the scene can read the category, address and message later.
 * Check does the same for SendMailCheckDialog, whose SetView fills the three labels. Both text
 * fields pass through Blushing, which adds the edge that ContactUs recolours.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ContactLayouts
{
    const int LongestAddress = 254;
    const int LongestMessage = 2000;

    public const string Blush = "Blush";

    [Layout("Prefabs/ContactUs")]
    static Node Form(ContactUs s)
    {
        // The order matters: ContactUs treats index 3, here the problem entry, as the one whose
        // message gets an extra line.
        s.texts =
        [
            ContactTexts.Playing, ContactTexts.Purchases, ContactTexts.Account,
            ContactTexts.Problem, ContactTexts.Ideas,
        ];
        return Page(
            Header(ContactTexts.Title, s.OnBackButtonTap, PlainButton(CommonTexts.Help, s.GotoHelp, Icons.Help).Small()),
            Panel(
                Labelled(ContactTexts.Category, Select(out s.dropdown, s.OnDropDownChanged)),
                Labelled(
                    ContactTexts.Address,
                    Blushing(Field(out s.mailAddress, "name@example.com", LongestAddress), s.OnChangedMailAddress)),
                Box(Text(ContactTexts.BadAddress, TextStyle.Note with { Color = Theme.Red }).Stretched().Fading()
                    .Hidden().As(out s.invalidMailAddressText)).High(28),
                Text(ContactTexts.Message, TextStyle.Note with { Size = 24 }),
                Blushing(TextArea(out s.message, ContactTexts.MessageHint, LongestMessage), s.OnChangedBody).Fill())
                .Fill(),
            Actions(
                PlainButton(CommonTexts.Back, s.OnBackButtonTap).As(out s.backButton),
                MainButton(ContactTexts.Review, s.OnSendButtonTap)));
    }

    [Layout("Prefabs/SendMailCheckDialog")]
    static Node Check(SendMailCheckDialog d) => Dialog(ContactTexts.Check,
        Labelled(ContactTexts.Category, WellRow(Text(out d.infoText).Fill())),
        Labelled(ContactTexts.Address, WellRow(Text(out d.mailText).Fill())),
        Labelled(
            ContactTexts.Message,
            Box(Scroll(Text(out d.messageText).Wrapped()).Stretched(new Insets(24, 16))).On(Surfaces.Well).High(300)),
        Actions(PlainButton(CommonTexts.Cancel, d.OnCancelButtonTap), MainButton(ContactTexts.Send, d.OnOkButtonTap)));

    // The form tints this edge to say that a field is wrong; it stays clear while the field is fine.
    static Node Blushing(Node field, Action<string> onChanged)
    {
        // The edge starts clear, so an untouched empty field shows no error until its text changes
        // or a send is refused.
        var edge = Box().On(Surfaces.Box(14, Color.White.WithAlpha(0.16f), Color.White)).Tinted(Color.Clear);
        field.Containing(edge.Named(Blush).Stretched());
        // Behind the field's other children, so that the tint does not cover the text.
        edge.SendToBack();
        return field.Set<TextBox>(box => box.OnChanged.Bind(onChanged));
    }
}
