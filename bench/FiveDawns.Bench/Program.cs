namespace FiveDawns.Bench;

/// <summary>
/// Quick figures, one "name value unit" line each: <c>dotnet run -c Release --project bench/FiveDawns.Bench -- core</c>.
/// Suites: core, physics, house, render (render needs a display).
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var suites = args.Length == 0 ? ["core"] : args;
        foreach (var suite in suites)
        {
            if (!Suites.TryRun(suite, Console.Out))
            {
                Console.Error.WriteLine($"Unknown suite \"{suite}\". Known: {string.Join(", ", Suites.Names)}.");
                return 2;
            }
        }
        return 0;
    }
}
