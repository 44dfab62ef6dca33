/*
 * Runs the program from arguments to exit code. Help and the screenshot check answer and leave
 * before any engine object exists; a normal run then checks the screenshot target and the assets,
 * opens the window while content is built on other threads, starts the game and runs the loop.
 * Exit code 0 means success, 2 a refused command line or window size, and 1 any other failure
 * handled here.
 */
using System.Globalization;
using Arena.Content;
using Arena.Desktop;
using Arena.Engine.Diagnostics;
using Arena.Engine.Hosting;
using Arena.Engine.Raylib;
using Arena.Engine.Raylib.Screenshots;
using Arena.Engine.Raylib.Window;
using Arena.Game.Logic.Scenes.Bootstrap.ContentCheck;

var commandLine = new ProgramCommandLine();
var options = commandLine.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine("Try --help for the options.");
    return 2;
}

if (options.ShowHelp)
{
    Console.WriteLine(commandLine.HelpText);
    return 0;
}

if (options.CheckScreenshotPath is { } checkedPath)
{
    var verdict = ScreenshotCheck.Inspect(checkedPath);
    Console.WriteLine(verdict.Description);
    return verdict.IsPicture ? 0 : 1;
}

// Checked before the run, so an unusable path is reported at once and not after all the frames
// have been drawn.
if (options.ScreenshotPath is { } shotPath && ScreenshotTarget.FindProblem(shotPath) is { } shotProblem)
{
    Console.Error.WriteLine(shotProblem);
    return 1;
}

// The log goes to standard error and, when the user has a state folder, to a file there too.
var logSinks = new List<ILogSink> { new StandardErrorLogSink() };
if (StateDirectory.ForCurrentUser() is { } stateFolder)
{
    logSinks.Add(new FileLogSink(Path.Combine(stateFolder, "log.txt")));
}

// The same sink list goes to the engine and to the asset check below, so a failed start is logged
// in the same places as the game itself.
var engineOptions = new EngineOptions { IsEditor = options.Editor, LogSinks = logSinks };

// A broken assets folder is named before the window opens, not met as a frozen arena later.
if (new GameContentCheck(engineOptions.AssetsDirectory, ArenaContent.EnemyTemplateKeys).FindProblem() is { } assetProblem)
{
    foreach (var sink in logSinks)
    {
        sink.Write(LogLevel.Error, "Cannot start: " + assetProblem);
    }

    return 1;
}

// The sprites are drawn, and the container library readied, on other cores while the window opens.
var content = Task.Run(() => new ArenaContent());
var containers = Task.Run(ArenaContent.WarmUpContainers);
RaylibHost host;
try
{
    host = new RaylibHost(
        engineOptions,
        new RaylibWindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            VSync = options.VSync,
        });
}
catch (WindowSizeRefusedException e)
{
    // Exit code 2, as for a bad argument, because the size came from the options and the user can
    // change it there.
    Console.Error.WriteLine(e.Message + " Choose a smaller --width or --height.");
    return 2;
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

// Declared only after the try has assigned the host; it is disposed when the program returns,
// including when a later step throws.
using var window = host;
// Both tasks must finish before the game starts. GetResult blocks, and rethrows a task's own
// exception instead of wrapping it in an AggregateException.
containers.GetAwaiter().GetResult();
StartGame(host, content.GetAwaiter().GetResult());
var run = host.Run(options.Frames, options.ScreenshotPath);
// True for a screenshot without --frames too, since parsing has already set the default count.
if (options.Frames > 0)
{
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{run.Frames} frames in {run.Seconds:0.00} s: {run.FramesPerSecond:0.0} frames per second."));
}

return options.ScreenshotPath is null || host.LastScreenshotSaved ? 0 : 1;

static void StartGame(EngineHost host, ArenaContent content) => content.StartGame(host);
