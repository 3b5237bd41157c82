/*
 * Attaches the console before anything prints; launch and server start failures print their
 * message and return 1.
 */
using Zendrel.Desktop;
using Zendrel.Server;

WindowsConsole.Attach();
CrashLog.Install();
try
{
    return CommandLine.Run(args);
}
catch (Exception error) when (error is LaunchException or ServerStartException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
