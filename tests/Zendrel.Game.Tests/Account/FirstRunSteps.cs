namespace Zendrel.Game.Tests;

/// <summary>What a player does on the title screen and in the tutorial.</summary>
static class FirstRunSteps
{
    extension(TestGame game)
    {
        public Tutorial Guide => Tutorial.Of(game.Main);

        /// <summary>Taps the title of a player who has not chosen a download setting yet, and arrives home.</summary>
        public void StartFromTitle()
        {
            game.Tap("OnScreenTap");
            game.UntilDialog<DownloadSettingsDialog>();
            game.Tap("OnOkButtonTap");
            game.Answer(TextId.WindowSentence_235);
            game.UntilScene(Scene.Home);
        }

        /// <summary>Waits until a sentence of the script has been typed to its end, and fits its balloon.</summary>
        public void UntilSaid(int sentence)
        {
            var label = game.Guide.text;
            game.UntilShown(TextId.TutorialSentence_1 + sentence - 1);
            game.Until(() => label.VisibleCharacters >= label.Layout.CharacterCount);
            game.Step(2);
            Assert.False(label.IsOverflowing || label.IsTruncated, $"Sentence {sentence} does not fit.");
            game.UntilSpeechLeavesClear($"sentence {sentence}");
        }

        /// <summary>Taps through the sentences, in their order, photographing those that are named.</summary>
        public void Read(int first, int last, params int[] photographed)
        {
            for (var sentence = first; sentence <= last; sentence++)
            {
                game.UntilSaid(sentence);
                if (photographed.Contains(sentence))
                    game.Screenshot($"Tutorial-{sentence:00}");
                game.Tap(game.Guide.text.Node.WorldRect.Center);
            }
        }

        /// <summary>Taps the control in the spotlight, which the mascot must leave clear.</summary>
        public void Follow(string marker, string? photograph = null)
        {
            game.UntilLit(marker);
            if (photograph is not null)
                game.Screenshot($"Tutorial-{photograph}");
            game.Tap(marker);
        }

        /// <summary>Waits for the spotlight on the control, which takes a tap from the moment that it is lit.</summary>
        public void UntilLit(string marker)
        {
            var guide = game.Guide;
            game.Until(() => guide.unmask.FitTarget?.Get<TutorialTarget>()?.id == marker, what: $"{marker} is lit");
            Assert.True(guide.unmask.FitTarget!.TakesTaps, $"{marker} is lit while it takes no taps.");
            game.Settle();
            game.UntilSpeechLeavesClear(marker);
        }

        /// <summary>Waits for the mascot's panel to leave the lit control and the open dialog's words in sight.</summary>
        public void UntilSpeechLeavesClear(string step)
        {
            game.Until(() => HiddenBySpeech(game).Count == 0,
                what: $"the mascot to move off {string.Join(", ", HiddenBySpeech(game))} at {step}");
        }

        /// <summary>From a newcomer's title screen to the terms.</summary>
        public ConfirmAgreementDialog MeetTheMascot(params int[] photographed)
        {
            game.Tap("OnScreenTap");
            game.Read(1, 3, photographed);
            game.UntilLit("dataHikitsugi");
            game.Read(4, 5, photographed);
            game.Run(1);
            Assert.Empty(game.Dialogs);
            game.Tap("Mascot");
            return game.UntilDialog<ConfirmAgreementDialog>();
        }

        public void Agree() => game.Tap("OnAgree", "OnButtonOKTap");

        public void GiveNickname(string name)
        {
            game.Fill(game.UntilDialog<ConfirmNickNameDialog>().nickNameText, name);
            game.Tap("OnOKButtonTap");
        }
    }

    static List<string> HiddenBySpeech(TestGame game)
    {
        var guide = game.Guide;
        if (guide.topCanvasGroup.Alpha == 0 || guide.mascotCanvasGroup.Alpha == 0)
            return [];

        // What lies on the top dialogs' layer is drawn over the panel.
        var panel = guide.speechPanel.WorldRect;
        var above = game.Frame.GetSuperDialogLayer();
        var words = game.Frame.GetTopDialog() is { IsDestroyed: false, Node.IsActiveInHierarchy: true } dialog
            && !dialog.Node.IsWithin(above)
            ? dialog.Node.GetAllInChildren<TextGraphic>().Where(text => text.Text.Length > 0)
            : [];
        var hidden = words.Where(text => text.Node.WorldRect.Overlaps(panel)).Select(text => $"\"{text.PlainText}\"");
        var lit = guide.unmask.FitTarget is { } target && !target.IsWithin(above)
            && guide.unmask.Node.WorldRect.Overlaps(panel);
        return [.. hidden, .. lit ? [guide.unmask.FitTarget!.Name] : Array.Empty<string>()];
    }
}
