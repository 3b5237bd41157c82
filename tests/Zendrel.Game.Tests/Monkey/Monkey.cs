namespace Zendrel.Game.Tests;

/// <summary>
/// Taps, drags, wheels and backs out at random while one request in ten fails, is late or loses its reply. Nothing
/// may throw, and home must stay within reach. The seed replays a run.
/// </summary>
public sealed class Monkey
{
    const int ActionsPerOuting = 250;
    const int StepsHome = 300;

    readonly TestGame game;
    readonly Random random;
    readonly Mishaps mishaps = Mishaps.Install();
    readonly Queue<string> trail = [];
    readonly Scene[] starts;
    readonly int mishapEvery;
    int nextMishap;

    Monkey(TestGame game, int seed, Scene[] starts, int mishapEvery) =>
        (this.game, random, this.starts, this.mishapEvery) = (game, new Random(seed), starts, mishapEvery);

    /// <summary>Plays one game, and throws at its first failure. Gives the screens that it came by.</summary>
    /// <param name="starts">Screens that the monkey seldom finds by itself, one of which begins each outing.</param>
    /// <param name="mishapEvery">How many requests go by, on average, for each one that goes wrong.</param>
    public static HashSet<Scene> Play(int seed, int actions, Scene[]? starts = null, int mishapEvery = 10)
    {
        using var game = TestGame.SignedIn(seed % 2 == 0 ? DeviceLanguage.English : DeviceLanguage.Japanese, player =>
        {
            (player.Stones, player.Coins, player.Medals, player.Tickets) = (9000, 50_000, 5000, 20);
            player.GiveCards([.. Enumerable.Range(1001, 30), .. Enumerable.Range(1001, 10), 3001, 3113, 4001, 4101]);
            player.SetDeck(1, 1001, 1002, 3001, 4101);
            player.AllowLoginBonuses();
            player.AllowAnnouncements();
            player.InviteRivalRequests();
        });

        // As in a player's game: what is merely logged about a failed request stays behind the gate.
        Debug.Enable = false;
        game.Open(Scene.Home);
        var monkey = new Monkey(game, seed, starts ?? [], mishapEvery);
        game.HeldBackgroundTasks = () => monkey.mishaps.Held;
        return monkey.Roam(seed, actions);
    }

    HashSet<Scene> Roam(int seed, int actions)
    {
        HashSet<Scene> seen = [];
        try
        {
            SetOut();
            for (var done = 1; done <= actions; done++)
            {
                PlanMishap();
                Act();
                seen.Add(game.Scene);

                // The title screen can end the account or the process, which would be no fault.
                if (done % ActionsPerOuting == 0 || game.Scene == Scene.Title)
                {
                    GoHome();
                    SetOut();
                }
            }
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Seed {seed}, after {string.Join(", ", trail)}:\n{error.Message}", error);
        }
        finally
        {
            mishaps.Release();
        }

        return seen;
    }

    // Straight to a screen that random taps seldom reach; the requests on the way meet mishaps like any others.
    void SetOut()
    {
        if (starts.Length == 0)
            return;
        var start = starts[random.Next(starts.Length)];
        Note($"off to {start}");
        game.Frame.ChangeTo(start, null, pushCurrentScene: true);
        Pause(30);
    }

    void Act()
    {
        switch (random.Next(100))
        {
            case < 68 when AnyControl() is { } control:
                Note($"{control.Node.Name} on {game.Scene}");
                game.Tap(control.Point);
                break;
            case < 80:
                Note("a tap");
                game.Tap(AnyPoint());
                break;
            case < 88:
                Note("a drag");
                game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(1, 5));
                break;
            case < 95:
                Note("the wheel");
                game.Wheel(AnyPoint(), random.Next(-6, 12));
                break;
            default:
                Note("back");
                game.PressKey(Key.Escape);
                break;
        }

        // Often no pause at all, since double taps and taps during fades are where screens go wrong.
        Pause(random.Next(3) == 0 ? 0 : random.Next(14));
    }

    // One mishap at a time, set for whichever request comes after some others.
    void PlanMishap()
    {
        var requests = mishaps.Requests;
        if (requests < nextMishap)
            return;
        nextMishap = requests + random.Next(1, 2 * mishapEvery);
        var kind = (Mishaps.Kind)random.Next(3);
        mishaps.SetNext(kind, kind == Mishaps.Kind.Hold ? Clock.Frame + random.Next(5, 60) : 0);
    }

    // Frames go on past a held request and wait for every other, so that a seed plays the same game on every run.
    void Pause(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            mishaps.Release(Clock.Frame);
        }
    }

    // The way that a lost player would take: the back key, and whatever can be pressed when that does not help.
    void GoHome()
    {
        for (var step = 0; game.Scene != Scene.Home || game.Dialogs.Count > 0 || game.Frame.IsLoading(); step++)
        {
            if (step > StepsHome)
                Assert.Fail($"Home cannot be reached.\n{game.Description}");
            if (game.Scene == Scene.Title && game.Dialogs.Count == 0)
                game.Tap(Display.Rect.Center);
            else if (step % 4 == 3)
                game.Tap(AnyControl()?.Point ?? AnyPoint());
            else
                game.PressKey(Key.Escape);
            Pause(15);
        }
    }

    (Node Node, Vector2 Point)? AnyControl()
    {
        var controls = Stage.FindAll<Control>().Where(control => Display.Rect.Overlaps(control.Node.WorldRect)).ToArray();
        random.Shuffle(controls);
        foreach (var control in controls)
        {
            // The footer is always there, and would take the monkey off every screen before it had seen any of it.
            if (control.Node.GetInParents<CommonFooter>() is not null && random.Next(8) > 0)
                continue;
            if (TestStage.PointOn(control.Node) is { } point)
                return (control.Node, point);
        }

        return null;
    }

    Vector2 AnyPoint() => new(random.Next(Display.Width), random.Next(Display.Height));

    void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > 8)
            trail.Dequeue();
    }
}
