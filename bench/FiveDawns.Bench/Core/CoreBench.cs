/*
 * Loads one scene with 1,000 components, leaves a long-waiting routine on each, then times and
 * weighs whole engine steps. The load must come first, because it fills the list that later loops
 * and the routine probe read. Measure does the sampling and printing.
 */
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Routines;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Bench.Core;

/// <summary>A frame of 1,000 stepping components and 1,000 waiting routines; and the cost of starting a routine by name.</summary>
internal static class CoreBench
{
    private sealed class Stepper : Component
    {
        public float Sum;

        protected override void Update() => Sum += Time.DeltaTime;

        /// <summary>
        /// 1,000 s outlasts the whole run: about 3,700 steps of 1/60 s make some 62 s, so no
        /// routine wakes up.
        /// </summary>
        public IEnumerator<Wait> Waiter()
        {
            while (true) yield return Wait.Seconds(1000f);
        }

        public IEnumerator<Wait> Short()
        {
            yield return Wait.NextFrame;
        }
    }

    public static void Run(TextWriter output)
    {
        var engine = new Engine(new MemorySettingsStore(), new MemoryLog(), seed: 1);
        var steppers = new List<Stepper>();
        engine.Scenes.Add("Bench", scene =>
        {
            for (var i = 0; i < 1000; i++) steppers.Add(scene.CreateObject("s").Add(new Stepper()));
        });
        engine.LoadSceneNow(0);
        engine.Step(1f / 60f);
        foreach (var s in steppers) s.StartRoutine(nameof(Stepper.Waiter));
        for (var i = 0; i < 200; i++) engine.Step(1f / 60f);

        var frames = Measure.Microseconds(2000, () => engine.Step(1f / 60f));
        Measure.Print(output, "core_frame_us", Measure.Percentile(frames, 0.5), "us");
        Measure.Print(output, "core_frame_alloc_bytes", Measure.BytesPerRun(500, () => engine.Step(1f / 60f)), "bytes");

        var probe = steppers[0];
        // An ordinary frame's bytes are subtracted, leaving the start and the extra work of the
        // short routine.
        Measure.Print(output, "routine_start_by_name_bytes", Measure.BytesPerRun(500, () =>
        {
            probe.StartRoutine(nameof(Stepper.Short));
            engine.Step(1f / 60f);
        }) - Measure.BytesPerRun(500, () => engine.Step(1f / 60f)), "bytes");
    }
}
