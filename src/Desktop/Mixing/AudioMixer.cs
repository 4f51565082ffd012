using FiveDawns.Desktop.Audio;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using Raylib_cs;

namespace FiveDawns.Desktop.Mixing;

/// <summary>
/// Plays the scene's voices through the sound bank: each voice gets its own alias of its clip's sound, its volume
/// times distance falloff times master volume, its stereo pan and pitch every loop iteration, and is stopped when the
/// voice ends. Losing window focus pauses all sound. Without a sound device everything stays silent and the log says
/// so once.
/// </summary>
internal sealed class AudioMixer : IDisposable
{
    public const string NoDeviceMessage = "No sound device could be opened; the game runs silently.";

    private readonly Engine engine;
    private readonly SoundBank bank;
    private readonly Dictionary<long, Playing> playing = [];
    private readonly Dictionary<string, Stack<Sound>> spare = [];
    private readonly List<long> ended = [];
    private readonly bool deviceReady;
    private readonly FocusPause focusPause = new();
    private int stamp;

    public AudioMixer(Engine engine, ILog log)
    {
        this.engine = engine;
        Raylib.InitAudioDevice();
        deviceReady = Raylib.IsAudioDeviceReady();
        if (!deviceReady) log.Warning(NoDeviceMessage);
        // The bank would say the same again; the mixer has said it once already.
        bank = new SoundBank(message => { if (deviceReady) log.Warning(message); });
        if (engine.GetService<IClipLibrary>() is null) engine.SetService<IClipLibrary>(bank);
    }

    /// <summary>Voices sounding through raylib right now.</summary>
    public int PlayingCount => playing.Count;

    public bool DeviceReady => deviceReady;

    /// <summary>Pauses all sound while the window is in the background, and resumes it when it comes back.</summary>
    public void SetFocused(bool focused) => focusPause.Apply(AudioSettings.For(engine), focused);

    /// <summary>At scene load every sound of the old scene stops.</summary>
    public void OnSceneLoaded(Scene scene) => StopAll();

    public void Update(Scene? scene)
    {
        var system = scene?.FindSystem<AudioSystem>();
        if (!deviceReady || system is null)
        {
            StopAll();
            return;
        }
        stamp++;
        var master = system.MasterGain;
        var voices = system.Voices;
        for (var i = 0; i < voices.Count; i++) Mix(system, voices[i], master);
        StopUnseen();
    }

    public void Dispose()
    {
        StopAll();
        foreach (var stack in spare.Values)
            while (stack.Count > 0) Raylib.UnloadSoundAlias(stack.Pop());
        spare.Clear();
        bank.Dispose();
        if (deviceReady) Raylib.CloseAudioDevice();
    }

    /// <summary>Raylib's pan for the platform's: raylib 5.5 puts 1 at the left and 0 at the right, 0.5 centred.</summary>
    public static float RaylibPan(float pan) => 0.5f - (0.5f * Math.Clamp(pan, -1f, 1f));

    private void Mix(AudioSystem system, AudioVoice voice, float master)
    {
        if (!playing.TryGetValue(voice.Id, out var p))
        {
            if (!TryStart(voice, out p)) return;
            playing.Add(voice.Id, p);
        }
        p.Stamp = stamp;
        var gain = master <= 0 ? 0 : voice.Volume * system.DistanceGain(voice) * master;
        Raylib.SetSoundVolume(p.Sound, Math.Clamp(gain, 0f, 1f));
        Raylib.SetSoundPan(p.Sound, RaylibPan(system.Pan(voice)));
        Raylib.SetSoundPitch(p.Sound, Math.Clamp(voice.Pitch, 0.05f, 4f));
        if (master <= 0) Pause(p);
        else Resume(p, voice.Loop);
    }

    private bool TryStart(AudioVoice voice, out Playing started)
    {
        started = null!;
        var source = bank.Get(voice.Clip);
        if (source.FrameCount == 0) return false;
        var sound = spare.TryGetValue(voice.Clip, out var stack) && stack.Count > 0 ? stack.Pop() : Raylib.LoadSoundAlias(source);
        Raylib.PlaySound(sound);
        started = new Playing(voice.Clip, sound);
        return true;
    }

    private static void Pause(Playing p)
    {
        if (p.Paused) return;
        Raylib.PauseSound(p.Sound);
        p.Paused = true;
    }

    private static void Resume(Playing p, bool loop)
    {
        if (p.Paused)
        {
            Raylib.ResumeSound(p.Sound);
            p.Paused = false;
        }
        // Raylib plays a sound once; a looping voice starts it again when it runs out.
        else if (loop && !Raylib.IsSoundPlaying(p.Sound)) Raylib.PlaySound(p.Sound);
    }

    private void StopUnseen()
    {
        if (playing.Count == 0) return;
        ended.Clear();
        foreach (var (id, p) in playing)
            if (p.Stamp != stamp) ended.Add(id);
        foreach (var id in ended) Release(id);
    }

    private void StopAll()
    {
        ended.Clear();
        foreach (var id in playing.Keys) ended.Add(id);
        foreach (var id in ended) Release(id);
    }

    private void Release(long id)
    {
        var p = playing[id];
        playing.Remove(id);
        Raylib.StopSound(p.Sound);
        if (!spare.TryGetValue(p.Clip, out var stack)) spare[p.Clip] = stack = new Stack<Sound>();
        stack.Push(p.Sound);
    }

    private sealed class Playing(string clip, Sound sound)
    {
        public string Clip { get; } = clip;

        public Sound Sound { get; } = sound;

        public int Stamp { get; set; }

        public bool Paused { get; set; }
    }
}
