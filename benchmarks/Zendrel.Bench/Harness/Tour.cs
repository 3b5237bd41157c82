using System.Collections;
using Zendrel.Game;
using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>Every screen of the game in turn, for a player who owns a little of everything.</summary>
sealed class Tour
{
    /// <summary>Frames in a row in which nothing fades, loads or downloads, once a screen has settled.</summary>
    const int QuietFrames = 10;

    const int FortunePack = 401;

    static readonly int[] Deck = [4005, 3002, 3113, 2004, 4103, 1006, 2007, 3008, 3010, 4009];
    static readonly int[] Drawn = [1003, 2004, 3005, 1010, 4008, 1121, 2130, 3113, 1044, 4101];

    readonly Player player;
    readonly ZendrelMain main;
    readonly UserHooks account;
    readonly int tournament;

    public Tour(Player player)
    {
        this.player = player;
        player.WaitForContent();
        main = player.SignIn(account => Furnish(player.Server, account));
        account = player.Server.Player;
        tournament = player.Server.NextTournament.Code;
        Go(Scene.Home);
    }

    /// <summary>
    /// Each screen once, home last. The caution screen is left out: it moves on to the title by itself.
    /// </summary>
    public static IReadOnlyList<Scene> Screens { get; } =
    [
        .. Enum.GetValues<Scene>().Where(scene => scene is not (Scene.None or Scene.Caution or Scene.Home)),
        Scene.Home,
    ];

    public Scene Current => main.sceneManager.scene;

    /// <summary>Goes to the screen, and gives the times of the frames from the change until it has settled.</summary>
    public List<double> Go(Scene screen)
    {
        Settle();
        CloseDialogs();
        if (screen == Scene.Omikuji)
            account.HasFortuneDraw = true;
        if (screen is Scene.GachaCut1 or Scene.GachaResult)
            main.GachaResult = [.. Drawn.Select(code => new Card(code) { IsNew = true })];
        main.sceneManager.ChangeTo(screen, ArgumentsOf(screen), pushCurrentScene: false);
        var times = player.Until(() => Current == screen && Stage.Find<Fader>() is not { FadeOutNow: true });
        times.AddRange(Settle());
        return times;
    }

    /// <summary>Runs frames until nothing fades, loads or downloads for a while, and gives their times.</summary>
    public List<double> Settle()
    {
        var quiet = 0;
        return player.Until(() => (quiet = IsBusy() ? 0 : quiet + 1) > QuietFrames);
    }

    /// <summary>Cancels what a screen asked on arrival, so that it does not hang over the next one.</summary>
    void CloseDialogs()
    {
        const int tries = 5;
        for (var i = 0; i < tries && main.sceneManager.GetTopDialog() is not null; i++)
        {
            Input.Enqueue(new InputEvent.KeyPress(Key.Escape));
            Settle();
        }
    }

    /// <summary>The times of that many drawn frames, or fewer if the screen moves on by itself.</summary>
    public List<double> DrawnFrames(int count)
    {
        var screen = Current;
        List<double> times = [];
        while (times.Count < count && Current == screen)
            times.AddRange(player.DrawnFrames(1));
        return times;
    }

    // Cards, a deck, gifts, friends, rivals' trade offers and a posted prediction.
    static void Furnish(LocalServer server, UserHooks account)
    {
        account.GiveCards(Deck.Concat(Drawn).Distinct());
        account.SetDeck(1, Deck);
        account.Stones = 3000;
        account.Coins = 500;
        account.SendGift(Reward.Card(1003));
        account.SendGift(Reward.Item(ItemCode.Coin, 100));
        account.Befriend(server.Rival(1));
        account.Befriend(server.Rival(2));
        account.InviteRivalRequests();
        account.ReadPredictionOutline();
        var cup = server.NextTournament;
        account.Stake(cup, (cup.Athletes[0], 2), (cup.Athletes[1], 3));
    }

    ArrayList? ArgumentsOf(Scene screen) => screen switch
    {
        Scene.UserProfile => [default(UserId), UserProfileType.Myself],
        Scene.Web => [WebViewUsage.Web],
        Scene.SNS => [WebViewUsage.SNS],
        Scene.Prediction or Scene.PredictionDeck => [tournament],
        Scene.Omikuji => [FortunePack],
        _ => null,
    };

    // A loading view and a fade wait for whatever the player is asked in a dialog meanwhile.
    static bool IsBusy()
    {
        var frame = ZendrelMain.Find()!.sceneManager;
        var fader = Stage.Find<Fader>();
        return fader is { FadeOutNow: true }
            || Stage.BackgroundTaskCount > 0
            || Stage.FindAll<FadeUI>().Exists(fade => fade.state != FadeUI.State.None)
            || ((frame.IsLoading() || fader is { FadeInNow: true }) && frame.GetTopDialog() is null);
    }
}
