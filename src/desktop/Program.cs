/*
 * Declares the command line and hands its values to DesktopHost.Run, whose result becomes the exit
 * code. Nothing starts until Invoke, which runs either the root command's action or the verb from
 * DriverCheck. A StartupException from parsing or running ends as one line on standard error and
 * exit code 1.
 */
using System.CommandLine;
using Sorting.Desktop;

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "Where the save file and the logs live.",
    DefaultValueFactory = _ => GameOptions.DefaultDataFolder,
};
var config = new Option<string>("--config")
{
    HelpName = "FILE",
    Description = "A JSON file to read the remote configuration from.",
};
var qa = new Option<bool>("--qa") { Description = "Makes this a QA device, with the debug screens." };
var offline = new Option<bool>("--offline") { Description = "Plays as if there were no connection." };
var renderer = new Option<string>("--renderer")
{
    HelpName = "gl|cpu",
    Description = "Draws with OpenGL, or on the CPU. By default on whichever is faster here.",
};
// Any other word is a parse error, so the switch below reaches Fastest only when the option is
// absent.
renderer.AcceptOnlyFromAmong("gl", "cpu");
var frameLog = new Option<bool>("--frame-log")
{
    Description = $"Writes the time and the screen of each frame to {FrameLog.FileName} in the data folder.",
    Hidden = true,
};

var command = new RootCommand($"{GameWindow.Title}: drag items between shelves; three alike vanish.")
{
    data, config, qa, offline, renderer, frameLog, DriverCheck.CreateVerb(),
};
command.SetAction(parsed => DesktopHost.Run(new GameOptions
{
    DataFolder = parsed.GetRequiredValue(data),
    ConfigFile = parsed.GetValue(config),
    Qa = parsed.GetValue(qa),
    Offline = parsed.GetValue(offline),
}, logsFrames: parsed.GetValue(frameLog), surface: parsed.GetValue(renderer) switch
{
    "gl" => SurfaceChoice.Gl,
    "cpu" => SurfaceChoice.Cpu,
    _ => SurfaceChoice.Fastest,
}));

try
{
    var parsed = command.Parse(args);
    // Only the first parse error is reported, by the same way out as a failed start. The library's
    // own handler is off, as it would swallow a StartupException before the catch below.
    return parsed.Errors is [var error, ..]
        ? throw new StartupException($"{error.Message} Try --help.")
        : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
