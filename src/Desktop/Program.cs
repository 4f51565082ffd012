/*
 * Starts the desktop game: the arguments are parsed and a display looked for, then the engine is
 * composed and either played in a window or handed to the screenshot mode. The log opens after
 * both checks, so a refused start reports only to the console, with exit code 2 for bad arguments
 * and 1 for no display.
 */
using FiveDawns.Desktop.Hosting;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Device;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return 1;
        }
        using var log = new Log(DataPaths.GetStateDirectory());
        var engine = Compose(log);
        return options.IsScreenshot ? ScreenshotMode.Run(engine, log, options) : Play(engine, log);
    }

    private static Engine Compose(Log log)
    {
        var data = DataPaths.GetDataDirectory();
        var engine = new Engine(new JsonSettingsStore(data, log), log);
        engine.SetService<IDevice>(new DesktopDevice(data, log));
        SceneCatalog.Register(engine);
        return engine;
    }

    private static int Play(Engine engine, ILog log)
    {
        using var host = DesktopHost.Open(engine, log);
        engine.LoadSceneNow(0);
        // Blocks until the host stops; the host is then disposed before Main disposes the log.
        host.Run();
        return 0;
    }
}
