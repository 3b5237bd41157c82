using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ContactLayouts
{
    const int LongestAddress = 254;
    const int LongestMessage = 2000;

    [Layout("Prefabs/ContactUs")]
    static Node Form(ContactUs s)
    {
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
                    OnPaper(Field(out s.mailAddress, "name@example.com", LongestAddress), s.OnChangedMailAddress)),
                Box(Text(ContactTexts.BadAddress, TextStyle.Note with { Color = Theme.Red }).Stretched().Fading()
                    .Hidden().As(out s.invalidMailAddressText)).High(28),
                Text(ContactTexts.Message, TextStyle.Note with { Size = 24 }),
                OnPaper(TextArea(out s.message, ContactTexts.MessageHint, LongestMessage), s.OnChangedBody).Fill())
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

    // A field that is wrong blushes, which only shows on a light ground.
    static Node OnPaper(Node field, Action<string> onChanged) => field
        .Set<Image>(ground => ground.Picture = Surfaces.Box(14, Theme.Text))
        .Set<EditableLabel>(typed => typed.Color = typed.CaretColor = Theme.Panel)
        .Set<TextBox>(box => box.OnChanged.Bind(onChanged));
}
