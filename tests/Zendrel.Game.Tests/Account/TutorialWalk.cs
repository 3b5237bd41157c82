/*
 * Turns the server's progress values into scripted play: Walk calls Play for one value after
 * another and checks that each stretch raised the server's count by exactly one. Play reads pages
 * by their numbers and follows markers, the controls that the tour points at. Each stretch relies
 * on the screen where the one before it ended, so the order of the pages and markers within a case
 * matters as much as the order of the cases.
 */
namespace Zendrel.Game.Tests;

/// <summary>The tutorial as a player clicks through it, a stretch for each step of the server's progress.</summary>
static class TutorialWalk
{
    public const int Completed = (int)Tutorial.Arrived.completed;

    extension(TestGame game)
    {
        /// <summary>Plays from one progress value to another. The first stretch begins on the title screen.</summary>
        public void Walk(int from, int to, bool photographed = false)
        {
            // Progress 0 and 1 both start with signing up. The upper value is where the walk stops
            // and isn't played: a walk from n to n + 1 plays one stretch, and one from n to n
            // plays none.
            for (var progress = Math.Max(from, 1); progress < to; progress++)
            {
                Play(game, (Tutorial.Arrived)progress, photographed);
                // The server is told of the progress by a call, which has to finish before the
                // count is compared.
                game.Settle();
                Assert.Equal(progress + 1, game.Player.Tutorial);
            }
        }
    }

    static void Play(TestGame game, Tutorial.Arrived stretch, bool photographed)
    {
        switch (stretch)
        {
            case Tutorial.Arrived.profile:
                game.MeetTheMascot();
                game.Agree();
                game.Read(6, 7);
                game.GiveNickname("Haruka");
                break;
            case Tutorial.Arrived.home1:
                Read(9, 15, pictured: 12);
                Follow("cardPack");
                break;
            case Tutorial.Arrived.card_pack:
                Read(16, 19, pictured: 17);
                Follow("Gacha1", "GachaOK");
                game.SkipToResults();
                Read(20, 21, pictured: 20);
                Follow("GRHolder");
                break;
            case Tutorial.Arrived.deck:
                Read(22, 26, pictured: 23);
                // Pages 27 and 31 are waited for and not read, because the tap on the marker, not
                // one on the page, moves the tour on.
                game.UntilSaid(27);
                Follow("DeckTab");
                Read(28, 30, pictured: 30);
                game.UntilSaid(31);
                Follow("AutoDeck");
                Read(32, 34, pictured: 32);
                Follow("AutoDeckOK");
                Read(35, 37, pictured: 35);
                Follow("Home");
                break;
            case Tutorial.Arrived.home2:
                Read(38, 45, pictured: 38);
                Follow("Gift");
                break;
            case Tutorial.Arrived.gift:
                Read(46, 47);
                Follow("GiftGet", "GiftReceived");
                Read(48, 49, pictured: 48);
                Follow("Home");
                break;
            case Tutorial.Arrived.home3:
                Read(50, 50);
                Follow("cardPack");
                break;
            // The last stretch before completion. It ends on the title, so whoever walks to
            // Completed must start from there.
            default:
                Read(51, 52);
                Follow("Gacha10", "GachaOK");
                game.SkipToResults();
                Read(53, 62, pictured: 54);
                game.Answer(TextId.AppSentence_20);
                game.UntilScene(Scene.Title);
                break;
        }

        // Page numbers begin at 1, so 0 photographs nothing.
        void Read(int first, int last, int pictured = 0) => game.Read(first, last, photographed ? pictured : 0);

        void Follow(params string[] markers)
        {
            // The marker also names its screenshot, and null takes none.
            foreach (var marker in markers)
                game.Follow(marker, photographed ? marker : null);
        }
    }
}
