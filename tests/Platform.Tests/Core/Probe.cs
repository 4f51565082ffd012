/*
 * Leaves a "Label.Call" entry in Journal for each lifecycle call and routine step, so tests can
 * compare call order as plain strings. Probes given the same list produce one combined order, and
 * Label tells them apart.
 */
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Platform.Tests.Core;

/// <summary>A component that writes every call it receives into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal = [];
    public string Label = "probe";
    public bool ThrowInUpdate;

    protected override void Awake() => Journal.Add($"{Label}.Awake");

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void Update()
    {
        // Throws before the entry is written, so a failing probe shows no Update in the journal
        // while its LateUpdate can still appear.
        if (ThrowInUpdate) throw new InvalidOperationException("boom");
        Journal.Add($"{Label}.Update");
    }

    protected override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");

    public IEnumerator<Wait> Ticker()
    {
        // Written during StartRoutine itself; the entry after the yield needs a later frame.
        Journal.Add($"{Label}.Ticker.0");
        yield return Wait.NextFrame;
        Journal.Add($"{Label}.Ticker.1");
    }

    public IEnumerator<Wait> Sleeper()
    {
        Journal.Add($"{Label}.Sleeper.start");
        yield return Wait.Seconds(1f);
        Journal.Add($"{Label}.Sleeper.end");
    }
}
