/*
 * Reads three options from the command line and hands them to Launcher.Play. A parse mistake is
 * thrown as a StartupException, so it ends in the same catch as a failed start: one line on
 * standard error and exit code 1.
 */
using System.CommandLine;
using Mossgrip;
using Mossgrip.Desktop;
using Mossgrip.Engine.Content;
using Mossgrip.Game.Scenes;

var scene = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => GameApp.DefaultScene };
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress is kept.",
    DefaultValueFactory = _ => GameWindow.DefaultDataFolder(GameApp.Info.ProductName),
};
// Has no default, so leaving it out gives null and Launcher.Play loads the shipped settings alone.
var settings = new Option<string?>("--settings") { Description = "A file whose keys override those of settings.json." };
var command = new RootCommand("A cosy hidden-cat game.") { scene, dataFolder, settings };
command.SetAction(given => Launcher.Play(given.GetRequiredValue(scene), given.GetRequiredValue(dataFolder), given.GetValue(settings)));

var parsed = command.Parse(args);
try
{
    // With the library's default handler left on, exceptions from Launcher.Play would never reach
    // the catch below.
    return parsed.Errors is [var mistake, ..]
        ? throw new StartupException($"{mistake.Message} See --help.")
        : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception exception) when (exception is StartupException or InvalidDataException or ContentException)
{
    Console.Error.WriteLine($"Error: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
