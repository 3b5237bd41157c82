using System.Diagnostics;
using Zendrel.Game;
using static System.FormattableString;

namespace Zendrel.Bench;

/// <summary>
/// A new player's first run in the real window, on a fresh data folder: the caution screen, the title, the mascot's
/// greeting, the terms, the nickname, home, and the pack screen that home sends the player to. The figure is the longest that any
/// screen keeps the player waiting, on a loading view or for a tap to take effect, and the note says when the caution
/// screen was whole. Once at scale 1, and once in a sharp window on a screen of its own that is large enough for the
/// window to want the large pictures; both pinned to four cores, or to those that ZENDREL_BENCH_CORES lists.
/// </summary>
sealed class FirstRun : IBenchmark
{
    const double Goal = 2;

    static string Cores => Environment.GetEnvironmentVariable("ZENDREL_BENCH_CORES") ?? "0-3";

    public IEnumerable<Row> Run()
    {
        yield return Measure("first_run_wait_s", new Dictionary<string, string>());
        using var screen = new VirtualScreen(3840, 2160);
        yield return Measure("first_run_wait_sharp_s", new Dictionary<string, string>
        {
            ["DISPLAY"] = screen.Display,
            ["SDL_VIDEO_X11_SCALING_FACTOR"] = "2",

            // The window takes the height that it would take for a player, not the rows' usual one.
            ["ZENDREL_Window__Height"] = "",
        });
    }

    static Row Measure(string name, IReadOnlyDictionary<string, string> environment)
    {
        var launched = Stopwatch.GetTimestamp();
        using var child = new Child(Play, "", Cores, environment);
        if (child.Receive<Report>() is not { } report || !child.Succeeded())
            throw new InvalidOperationException($"The first run of {name} broke off.");

        var caution = Stopwatch.GetElapsedTime(launched, report.CautionWhole).TotalSeconds;
        var worst = report.Waits.MaxBy(wait => wait.Seconds)!;
        var others = string.Join(", ", report.Waits.OrderByDescending(wait => wait.Seconds).Skip(1).Take(2)
            .Select(wait => Invariant($"{wait.What} {wait.Seconds:0.0}")));
        return new Row(name, worst.Seconds, AtMost: Goal, Note: Invariant(
            $"{worst.What}; then {others}; caution screen whole at {caution:0.0} s; scale {report.Scale:0.##}, cores {Cores}"));
    }

    static void Play(string _)
    {
        using var player = new Player();
        Child.Send(new Walk(player).Play());
    }

    /// <summary>How long the player waited at each step, and when the first screen was drawn whole.</summary>
    sealed record Report(long CautionWhole, float Scale, List<Wait> Waits);

    sealed record Wait(string What, double Seconds);

    /// <summary>The player's steps, each timed from the tap to the moment that the next step can be taken.</summary>
    sealed class Walk(Player player)
    {
        readonly List<Wait> waits = [];
        long? loadingSince;
        string loadingWhere = "";

        ZendrelMain Main => ZendrelMain.Find()!;

        SceneManager Frame => Main.sceneManager;

        Tutorial Guide => Tutorial.Of(Main);

        public Report Play()
        {
            Caution? caution = null;
            Until(() => (caution = Stage.Find<Caution>()) is { group.Alpha: >= 1 }, "the caution screen");
            var whole = Stopwatch.GetTimestamp();

            Tap("OnScreenTap", then: SaysAnew(), "the title's tap");
            Read("the greeting", 3);
            Until(() => Lit("dataHikitsugi"), "the light on the data transfer");
            Read("the greeting's end", 2, then: () => Usable("Mascot"));
            Tap("Mascot", then: () => Usable("OnAgree"), "the mascot's tap");
            Tap("OnAgree", then: () => Usable("OnButtonOKTap"), "ticking the terms");
            Tap("OnButtonOKTap", then: SaysAnew(), "the terms' OK");
            Read("the sign-up's words", 2, then: () => Stage.Find<ConfirmNickNameDialog>() is { nickNameText: { IsUsable: true } box } && Reaches(box.Node));
            Type("Haruka");
            var home = SaysAnew();
            Tap("OnOKButtonTap", then: () => Frame.scene == Scene.Home && home(), "the nickname's OK");
            Read("the first visit home", 7, then: () => Lit("cardPack"));
            var pack = SaysAnew();
            Follow("cardPack", then: () => Frame.scene == Scene.CardPack && pack(), "the pack's button");
            Until(() => Frame.IsLoading() is false, "the pack screen");
            return new Report(whole, Display.PixelScale, waits);
        }

        /// <summary>Notes a wait, and tells it at once, for a run that breaks off.</summary>
        void Add(Wait wait)
        {
            waits.Add(wait);
            if (wait.What != "")
                Console.Error.WriteLine(Invariant($"{wait.Seconds,6:0.00} s  {wait.What}"));
        }

        /// <summary>Taps through that many sentences, each once it has been typed out.</summary>
        void Read(string what, int sentences, Func<bool>? then = null)
        {
            for (var i = 1; i <= sentences; i++)
            {
                Until(() => Guide.text.VisibleCharacters >= Guide.text.Layout.CharacterCount, what);
                var next = i < sentences || then is null ? SaysAnew() : then;
                Tap(Guide.text.Node.WorldRect.Center, next, $"{what}, sentence {i}");
            }
        }

        void Type(string nickname)
        {
            var box = Stage.Find<ConfirmNickNameDialog>()!.nickNameText;
            Tap(box.Node.WorldRect.Center, then: () => box.IsEditing, "the nickname's field");
            Input.Enqueue(new InputEvent.Text(nickname));
            Until(() => box.Text == nickname, "the nickname typed");
        }

        /// <summary>Taps the control in the spotlight, through the tutorial's veil.</summary>
        void Follow(string marker, Func<bool> then, string what)
        {
            Until(() => Lit(marker), $"the light on \"{marker}\"");
            Tap(Guide.unmask.FitTarget!.WorldRect.Center, then, what);
        }

        void Tap(string control, Func<bool> then, string what)
        {
            Vector2? point = null;
            Until(() => (point = Reachable(control)) is not null, $"\"{control}\" usable");
            Tap(point!.Value, then, what);
        }

        void Tap(Vector2 point, Func<bool> then, string what)
        {
            var tapped = Stopwatch.GetTimestamp();
            player.Tap(point);
            Until(then, what);
            Add(new Wait(what, Stopwatch.GetElapsedTime(tapped).TotalSeconds));
        }

        void Until(Func<bool> condition, string what) => player.Until(() =>
        {
            Watch(what);
            return condition();
        }, what);

        /// <summary>Times each stretch of the loading view, which takes every tap, by the step that it held up.</summary>
        void Watch(string what)
        {
            var loading = Frame.IsLoading();
            if (loading && loadingSince is null)
                (loadingSince, loadingWhere) = (Stopwatch.GetTimestamp(), what);
            else if (!loading && loadingSince is { } since)
            {
                Add(new Wait($"the loading view at {loadingWhere}", Stopwatch.GetElapsedTime(since).TotalSeconds));
                loadingSince = null;
            }
        }

        /// <summary>Whether the mascot has begun to type something other than what it says now.</summary>
        Func<bool> SaysAnew()
        {
            var said = Guide.text.Text;
            return () => Guide.topCanvasGroup.Alpha > 0 && Guide.text.Text != said && Guide.text.VisibleCharacters > 0;
        }

        bool Lit(string marker) => Guide.unmask.FitTarget?.Get<TutorialTarget>()?.id == marker;

        static bool Usable(string control) => Reachable(control) is not null;

        static Vector2? Reachable(string name) => Stage.FindAll<Control>()
            .Where(control => control.IsUsable && control.Node.Name == name)
            .Select(control => control.Node)
            .FirstOrDefault(Reaches)?.WorldRect.Center;

        static bool Reaches(Node node) => HitTest.Top(node.WorldRect.Center)?.IsWithin(node) == true;
    }
}
