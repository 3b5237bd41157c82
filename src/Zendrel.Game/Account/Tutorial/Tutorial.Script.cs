/*
 * Runs the tutorial from the point the player has reached to its end. Script loads the game's data
 * if there is a token, looks up the chapter for that point, plays the greeting and the sign-up
 * first if there is none, and then plays the remaining chapters in order before Farewell. The
 * chapters mix speech with waits for a lit button, and all but the last end by waiting for the
 * scene in which the next one starts.
 */
using System.Collections;
using static Zendrel.Game.TextId;

namespace Zendrel.Game;

// The tour, a chapter for each point that the server's progress can resume it at.
public sealed partial class Tutorial
{
    const float ResultsPause = 1;

    IEnumerator Script()
    {
        yield return CoverFade(Clear);
        // A newcomer has no account yet; SignUp loads the data for them once it is made.
        if (!string.IsNullOrEmpty(zendrelMain.UserToken))
            yield return LoadData();

        (Arrived From, Scene Scene, Func<IEnumerator> Play)[] chapters =
        [
            (Arrived.home1, Scene.Home, FirstVisitHome),
            (Arrived.card_pack, Scene.CardPack, FirstDraw),
            (Arrived.deck, Scene.Holder, FirstDeck),
            (Arrived.home2, Scene.Home, TourOfHome),
            (Arrived.gift, Scene.Gift, FirstGift),
            (Arrived.home3, Scene.Home, BackToThePacks),
            (Arrived.card_pack_multiple, Scene.CardPack, TenCardDraw),
        ];
        // For example, deck is at index 2, so that player resumes in Scene.Holder and gets the
        // last five chapters. A point without a row, such as None, gives -1 and starts from the
        // greeting.
        var first = Array.FindIndex(chapters, chapter => chapter.From == arrived);
        if (first < 0)
        {
            yield return Greeting();
            yield return SignUp();
            first = 0;
        }

        // Only the first scene is opened here. The later ones come from the wait that closes the
        // chapter before, so the order of the rows and those waits must be changed together.
        sceneManager.ChangeTo(chapters[first].Scene);
        foreach (var chapter in chapters[first..])
            yield return chapter.Play();
        yield return Farewell();
    }

    IEnumerator Greeting()
    {
        yield return Say(Under, TutorialSentence_1, TutorialSentence_3);
        // TitleLayout puts this marker on the title's transfer button, so the greeting has to play
        // while the title is on screen.
        yield return Light("dataHikitsugi");
        yield return ShowTextAndWait(TutorialSentence_4);
        vorn.BeginBlink();
        yield return ShowTextAndWait_Mascot(TutorialSentence_5);
        VanishUnmask();
        yield return CoverFade(Clear);
        yield return VanishMascot();
        vorn.EndBlink();
    }

    IEnumerator SignUp()
    {
        SetMascotPos(Under2);
        // Consent comes first, because a refusal stops the script before any account is made. The
        // data and the push token follow the account.
        yield return ConfirmPromiss();
        yield return CreateAccount();
        yield return LoadData();
        yield return SendPushToken();
        yield return Say(Under2, TutorialSentence_6, TutorialSentence_7);
        yield return VanishMascot();
        yield return ConfirmPlayerInfo();
    }

    IEnumerator FirstVisitHome()
    {
        yield return VanishMascot();
        yield return Say(High, TutorialSentence_9, TutorialSentence_15);
        yield return WaitPressedButtonAndNextScene("cardPack", Scene.CardPack);
    }

    IEnumerator FirstDraw()
    {
        yield return Say(Under2, TutorialSentence_16, TutorialSentence_19);
        yield return Draw("Gacha1");
        yield return Say(Under2, TutorialSentence_20);
        yield return Say(High, TutorialSentence_21);
        yield return WaitPressedButtonAndNextScene("GRHolder", Scene.Holder);
    }

    IEnumerator FirstDeck()
    {
        yield return Say(Under, TutorialSentence_22, TutorialSentence_26);
        // Not waited for, unlike Say: the sentence is put up and the script goes straight on to
        // wait for the tap it asks for.
        ShowText(TutorialSentence_27);
        yield return WaitPressedButtonAndViewItem("DeckTab", "DeckView");
        yield return Say(Under, TutorialSentence_28, TutorialSentence_30);
        SetMascotPos(Middle);
        ShowText(TutorialSentence_31);
        yield return WaitPressedButtonAndViewItem("AutoDeck", "AutoDeckDialog");
        yield return Say(High, TutorialSentence_32, TutorialSentence_34);
        yield return WaitPressedButtonAndHideItem("AutoDeckOK", "AutoDeckDialog");
        yield return Say(Under, TutorialSentence_35, TutorialSentence_37);
        yield return WaitPressedButtonAndNextScene("Home", Scene.Home);
    }

    IEnumerator TourOfHome()
    {
        yield return Say(High, TutorialSentence_38, TutorialSentence_45);
        yield return WaitPressedButtonAndNextScene("Gift", Scene.Gift);
    }

    IEnumerator FirstGift()
    {
        yield return Say(Under, TutorialSentence_46, TutorialSentence_47);
        yield return Light("GiftGet");
        yield return Light("GiftReceived");
        SetMascotPos(Under2);
        // The light and the cover are cleared only once the receipt is no longer found.
        yield return WaitNotFoundTargetUI("GiftReceived");
        VanishUnmask();
        yield return CoverFade(Clear);
        yield return Say(Under, TutorialSentence_48, TutorialSentence_49);
        yield return WaitPressedButtonAndNextScene("Home", Scene.Home);
    }

    IEnumerator BackToThePacks()
    {
        yield return Say(High, TutorialSentence_50);
        yield return WaitPressedButtonAndNextScene("cardPack", Scene.CardPack);
    }

    IEnumerator TenCardDraw()
    {
        yield return Say(Under2, TutorialSentence_51, TutorialSentence_52);
        yield return Draw("Gacha10");
        yield return Say(Under, TutorialSentence_53, TutorialSentence_62);
    }

    IEnumerator Farewell()
    {
        Off();
        ZendrelMain.IsTutorialNow = false;
        yield return sceneManager.ShowGenericOKDialogTask(AppSentence_20).Wait();
        // Set after the closing dialog has been answered, and before the scene change and the
        // suspension. The tour ends on the title, not at home.
        finishedTutorial = true;
        sceneManager.ChangeTo(Scene.Title);
        ForcedSuspension();
    }

    /// <summary>From a draw button to the results. The opening show has the screen to itself.</summary>
    IEnumerator Draw(string button)
    {
        // Both draws come through here, with Gacha1 and Gacha10. The overlay is off from the first
        // cut until the results, and On must follow because the chapter goes on to speak.
        SetMascotPos(High);
        yield return Light(button);
        yield return Light("GachaOK");
        yield return WaitScene(Scene.GachaCut1);
        Off();
        VanishUnmask();
        yield return CoverFade(Clear);
        yield return WaitScene(Scene.GachaResult);
        On();
        yield return Wait.Seconds(ResultsPause);
    }

    /// <summary>Says a run of sentences from one of the mascot's places.</summary>
    IEnumerator Say(string place, TextId first, TextId? last = null)
    {
        // Say is no iterator: the mascot is placed as soon as it is called, and the enumerator of
        // the pages is returned for the caller to yield.
        SetMascotPos(place);
        // Both ends count: ids n to n + 2 give 3 pages, and a missing last gives 1. The ids of a
        // run must be consecutive, and last must not come before first.
        var pages = Enumerable.Range((int)first, (last ?? first) - first + 1).Select(id => (TextId)id);
        return ShowTextAndWait([.. pages]);
    }
}
