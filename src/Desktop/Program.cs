/*
 * Turns the command line into game options, runs the game with them and returns the process's exit
 * code. Main declares the options and leaves parsing to the command library, which calls Play when
 * the arguments are valid. Play opens the window and the speakers and stays in the game loop until
 * the game ends.
 */
using System.CommandLine;
using System.Globalization;
using Tidemoor.Platform;

namespace Tidemoor.Desktop;

/// <summary>The game's entry point: its options, and the one line it prints when it cannot run.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var size = PixelSize.Option("The window's size. By default it is 9:16 and fits the display.");
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept.",
            HelpName = "DIR",
        };
        var config = new Option<string>("--config")
        {
            Description = "A configuration to use in place of the shipped one.",
            HelpName = "FILE_OR_URL",
        };
        var dev = new Option<bool>("--dev") { Description = "Shows the developer tools." };
        var command = new RootCommand("Idle Tidemoor: build the finest water park on the island.")
        {
            size,
            dataDir,
            config,
            dev,
        };
        // This only registers the action; Invoke runs it, and not when help is asked for or an
        // argument is wrong.
        command.SetAction(given =>
            Play(
                given.GetValue(size),
                new GameOptions
                {
                    DataDir = given.GetValue(dataDir) ?? DataFolder.DefaultPath,
                    Config = given.GetValue(config),
                    Dev = given.GetValue(dev),
                    Language = DesktopDevice.LanguageOf(CultureInfo.CurrentUICulture),
                    Services = LocalServices.SettingsFromEnvironment(),
                    Logged = PrintErrors,
                }
            )
        );
        return command.Parse(args).Invoke(new InvocationConfiguration { Error = new OneLineWriter(Console.Error) });
    }

    static int Play(PixelSize? size, GameOptions options)
    {
        // The window is opened first and so closed last. On a failure both are closed before the
        // message is printed. Exceptions of other kinds are not caught here.
        try
        {
            using var window = new GameWindow(size);
            window.SetIcon(Content.Icons.Dolphin.ToTexture());
            using var speakers = new Speakers();
            new GameLoop(window, speakers).Run(options);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or DataFolderException or AssetException)
        {
            // It may name a file or quote one.
            Console.Error.WriteLine(LogText.Clean(failure.Message));
            return 1;
        }
    }

    /// <summary>
    /// Receives each logged line, but lets only errors through to the terminal.
    /// </summary>
    static void PrintErrors(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }
}
