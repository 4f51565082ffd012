using System.Diagnostics;

namespace FiveDawns.Bench;

/// <summary>Timing and allocation helpers shared by the suites.</summary>
internal static class Measure
{
    /// <summary>Runs the action that many times and returns each run's duration in microseconds, sorted.</summary>
    public static double[] Microseconds(int runs, Action action)
    {
        var samples = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(samples);
        return samples;
    }

    /// <summary>Bytes allocated on this thread per run, averaged over that many runs after one warm-up.</summary>
    public static double BytesPerRun(int runs, Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++) action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];

    public static void Print(TextWriter output, string name, double value, string unit) =>
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));
}
