/*
 * Checks the sound synthesizer by measuring the samples it produces rather than by comparing them
 * with recordings. The theories run over ClipNames.All or hand-picked lists and read their clips
 * from the GeneratedClips cache, so the costly synthesis is shared between them. Tests about seeds
 * and unknown names call SoundSynthesizer directly, and the last one exercises SoundClip's PCM
 * conversion on its own.
 */
using FiveDawns.Desktop.Audio.Synthesis;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Tests.Audio;

public class SoundSynthesizerTests
{
    public static TheoryData<string> Names => new(ClipNames.All);

    /// <summary>How long a few kinds of clip should run, in seconds.</summary>
    public static TheoryData<string, float, float> Lengths => new()
    {
        { ClipNames.FootstepWood1, 0.15f, 0.5f },
        { ClipNames.FootstepCarpet3, 0.15f, 0.5f },
        { ClipNames.FootstepGrass2, 0.15f, 0.5f },
        { ClipNames.FootstepHard4, 0.15f, 0.5f },
        { ClipNames.ClockTick, 0.1f, 0.5f },
        { ClipNames.GunEmpty, 0.1f, 0.5f },
        { ClipNames.FloorCreak2, 0.5f, 2f },
        { ClipNames.DoorOpen, 1f, 3f },
        { ClipNames.Piano4, 2f, 5f },
        { ClipNames.ToiletFlush, 3f, 6f },
        { ClipNames.Explosion, 2.5f, 6f },
        { ClipNames.MorvesaGroan1, 1.5f, 4f },
        { ClipNames.MusicMenu, 8f, 20f },
    };

    /// <summary>Clips that are held or played as beds, and so must loop.</summary>
    public static TheoryData<string> Loops => new(
        ClipNames.Heartbeat, ClipNames.StaticHiss, ClipNames.AmbienceIndoor, ClipNames.AmbienceOutdoor,
        ClipNames.NightWind, ClipNames.MusicChase, ClipNames.MusicMenu, ClipNames.MusicAmbient, ClipNames.CarDrive,
        ClipNames.GrandpaChase1, ClipNames.GrandpaChase2, ClipNames.GrandpaChase3, ClipNames.NosChase, ClipNames.GhostPresence);

    [Fact]
    public void EveryClipNameIsSynthesizedAndNoRecipeIsUnnamed()
    {
        // A duplicate in ClipNames.All is caught here by itself, so that the sorted comparison
        // below fails just for names missing on one side.
        Assert.Equal(ClipNames.All.Length, ClipNames.All.Distinct().Count());
        Assert.Equal(ClipNames.All.Order(), SoundSynthesizer.Names.Order());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ClipIsAudibleCleanAndBelowClipping(string name)
    {
        SoundClip clip = GeneratedClips.Get(name);
        float[] s = clip.Samples;
        // Doubles keep rounding error small while summing tens of thousands of samples per second
        // of sound.
        double sum = 0, squares = 0;
        float peak = 0f;
        foreach (float x in s)
        {
            // This comes first because a single NaN would spoil the sum and the squares, and the
            // later failures would then hide the real cause.
            Assert.True(float.IsFinite(x), $"{name} has a non-finite sample");
            sum += x;
            squares += x * x;
            peak = MathF.Max(peak, MathF.Abs(x));
        }

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(peak, 0.3f, 0.9f);
        // Root mean square measures loudness over the whole clip, so one loud spike in near
        // silence passes the peak check but fails here.
        Assert.True(Math.Sqrt(squares / s.Length) > 0.02, $"{name} is too quiet");
        // The mean of a wave centred on zero is close to zero; a larger mean shifts the wave and
        // gives a thump when playback starts or stops.
        Assert.True(Math.Abs(sum / s.Length) < 0.002, $"{name} carries a DC offset");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void LoopsRunEightToTwentySecondsAndOneShotsUnderSix(string name)
    {
        SoundClip clip = GeneratedClips.Get(name);

        if (clip.Looping)
        {
            Assert.InRange(clip.Duration, 8f, 20f);
        }
        else
        {
            Assert.InRange(clip.Duration, 0.1f, 6f);
        }
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void ClipHasTheLengthOfWhatItIs(string name, float minSeconds, float maxSeconds)
    {
        Assert.InRange(GeneratedClips.Get(name).Duration, minSeconds, maxSeconds);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopEndRunsIntoItsStartWithoutAClick(string name)
    {
        SoundClip clip = GeneratedClips.Get(name);
        float[] s = clip.Samples;
        // Adds up the jumps between neighbouring samples, which gives the clip's own normal
        // roughness to judge the seam against.
        double step = 0;
        for (int i = 1; i < s.Length; i++)
        {
            step += Math.Abs(s[i] - s[i - 1]);
        }

        float seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(clip.Looping, $"{name} should loop");
        // The jump from last to first sample may be six times the average jump plus 0.01, which
        // keeps very smooth clips from failing on tiny seams. An average of 0.005 allows a seam
        // below 0.04.
        Assert.True(seam < step / (s.Length - 1) * 6 + 0.01, $"{name} clicks at the loop point: {seam:F4}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void OneShotStartsAndEndsInSilence(string name)
    {
        SoundClip clip = GeneratedClips.Get(name);
        if (!clip.Looping)
        {
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} clicks at an edge");
        }
    }

    [Fact]
    public void SameSeedGivesSameSamplesAndVariantsDiffer()
    {
        // The cached clip and a fresh one are separate runs, so equal samples show that generation
        // is repeatable, also when the first run was parallel.
        Assert.Equal(GeneratedClips.Get(ClipNames.GhostWhisper).Samples, SoundSynthesizer.Generate(ClipNames.GhostWhisper).Samples);
        Assert.NotEqual(SoundSynthesizer.Generate(ClipNames.FootstepWood1, 2).Samples, SoundSynthesizer.Generate(ClipNames.FootstepWood1, 3).Samples);
        Assert.NotEqual(GeneratedClips.Get(ClipNames.FootstepWood1).Samples, GeneratedClips.Get(ClipNames.FootstepWood2).Samples);
    }

    [Fact]
    public void UnknownClipIsRefusedWithItsName()
    {
        Assert.False(SoundSynthesizer.TryGenerate("kazoo", out SoundClip? clip));
        Assert.Null(clip);
        Assert.False(SoundSynthesizer.IsLooping("kazoo"));
        Assert.Contains("kazoo", Assert.Throws<ArgumentException>(() => SoundSynthesizer.Generate("kazoo")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void PcmConversionClampsInsteadOfWrappingAround()
    {
        var clip = new SoundClip("test", 44100, [1.5f, -1.5f, 0.5f, 0f], looping: false);

        // Clamping comes before scaling by 32767: 1.5 gives 32767 and -1.5 gives -32767. The 0.5
        // case is 16383.5 before rounding, so plain truncation to 16383 would fail.
        Assert.Equal(new short[] { 32767, -32767, 16384, 0 }, clip.ToPcm16());
    }
}
