/*
 * Turns the program's arguments into a run of the game or of the server alone, and gives the exit
 * code. Run builds both commands around one shared data folder option, parses, and either prints
 * the first error or invokes the chosen command's action. Values are checked while parsing, so an
 * action sees only ones that passed.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;
using Zendrel.Server;

namespace Zendrel.Desktop;

/// <summary>The program's two commands, the game and the server alone, and their options.</summary>
static class CommandLine
{
    /// <summary>
    /// Differs from the 1 of a failed start, so a caller can tell a mistyped option from a game
    /// that could not begin.
    /// </summary>
    const int BadOptionExitCode = 2;
    const int DefaultPort = 8088;

    public static int Run(string[] args)
    {
        // Both actions look the value up by this one object. Null means not given, which
        // DataFolder.Prepare turns into the default folder.
        var data = new Option<string>("--data")
        {
            Description = "The folder for everything that is stored. [default: Zendrel in your data folder]",
            HelpName = "DIR",
            Recursive = true,
        };
        var root = PlayCommand(data);
        root.Subcommands.Add(ServerCommand(data));

        // With no replacer, an argument that begins with @ is plain text, not the name of a file
        // holding more arguments.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is ParseErrorAction)
        {
            Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
            return BadOptionExitCode;
        }

        // With the library's handler off, an exception that no action catches leaves Run and can
        // reach the crash log.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static RootCommand PlayCommand(Option<string> data)
    {
        var language = new Option<DeviceLanguage?>("--lang")
        {
            Description = "The game's language. [default: the system's]",
            HelpName = "ja|en",
            CustomParser = result => result.Tokens[0].Value switch
            {
                "ja" => DeviceLanguage.Japanese,
                "en" => DeviceLanguage.English,
                _ => Reject<DeviceLanguage?>(result, "--lang takes ja or en"),
            },
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Another server in place of the local one, for the API and the web pages.",
            HelpName = "URL",
            CustomParser = result => WebAddress.TryParse(result.Tokens[0].Value, out var address)
                ? address
                : Reject<Uri>(result, "--server takes an http or https address"),
        };
        var dev = new Option<bool>("--dev") { Description = "Keep the developer menu." };

        var command = new RootCommand("Zendrel, a card-collecting game.") { language, data, server, dev };
        command.SetAction(parsed =>
        {
            var lang = parsed.GetValue(language) ?? SystemLanguage;
            try
            {
                // Prepare runs inside the try, so its LaunchException is shown to the player too.
                // With --data given, PictureFolder is null and InstallDevices keeps the devices'
                // own default.
                DesktopGame.Play(new LaunchOptions(DataFolder.Prepare(parsed.GetValue(data)), lang)
                {
                    Server = parsed.GetValue(server),
                    PictureFolder = parsed.GetValue(data) is null ? DataFolder.OwnPictures : null,
                    KeepsDeveloperMenu = parsed.GetValue(dev),
                });
            }
            catch (Exception error) when (error is LaunchException or ServerStartException)
            {
                // Printed first, since the notice can wait until the player closes it.
                Console.Error.WriteLine(error.Message);
                LaunchNotice.Show(error, lang);
                return 1;
            }

            return 0;
        });
        return command;
    }

    static Command ServerCommand(Option<string> data)
    {
        // Parsing as ushort sets the range: 65535 passes, while 65536 and -1 are rejected.
        var port = new Option<int>("--port")
        {
            Description = "The loopback port to listen on; 0 takes any free one.",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
            CustomParser = result => ushort.TryParse(result.Tokens[0].Value, out var number)
                ? number
                : Reject<int>(result, $"--port takes a number from 0 to {IPEndPoint.MaxPort}"),
        };

        var command = new Command("server", "Run the local server alone, with no window.") { port };
        command.SetAction(parsed =>
            HostedServer.Serve(DataFolder.Prepare(parsed.GetValue(data)), parsed.GetValue(port)));
        return command;
    }

    static DeviceLanguage SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ja"
        ? DeviceLanguage.Japanese
        : DeviceLanguage.English;

    /// <summary>
    /// The added error makes Run stop before any action, so the default returned here is not used.
    /// For --port 70000 the player reads "--port takes a number from 0 to 65535, not '70000'. See
    /// --help."
    /// </summary>
    static T? Reject<T>(ArgumentResult result, string rule)
    {
        result.AddError($"{rule}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
