/*
 * Builds a scene of UI widgets, animators, sounds and smoke, then measures frames in which a
 * finger and the mouse keep moving. Each frame sets the input, steps the engine and reads the
 * results back, so the figures cover both the update and the reading. The scene and the draw list
 * are shared by all frames. Warm-up comes before the timing, and the allocation runs carry on from
 * the same state.
 */
using System.Numerics;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Storage;
using FiveDawns.Platform.UI;

namespace FiveDawns.Bench.Media;

/// <summary>
/// A frame of the media services at game size: 60 widgets with a finger dragging a joystick and the mouse hovering,
/// 30 animators (half looping, half finished doors), 10 sounding sources and 3 smoking effects, plus what the host
/// reads each frame (draw list, voices, particles, renderer bounds, frustum test).
/// </summary>
internal static class MediaBench
{
    private sealed class Stick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public Vector2 Direction;

        public void OnPointerDown(PointerEventData e) => OnDrag(e);

        public void OnDrag(PointerEventData e)
        {
            // Needs a RectTransform on the same object, which Build adds before this component.
            RectTransformUtility.ScreenPointToLocalPointInRectangle(GetComponent<RectTransform>()!, e.Position, null, out var p);
            // 100 is half the 200-unit side Build gives the joystick, so an offset of 50 units
            // reads as 0.5.
            Direction = p / 100f;
        }

        public void OnPointerUp(PointerEventData e) => Direction = Vector2.Zero;
    }

    public static void Run(TextWriter output)
    {
        var engine = new Engine(new MemorySettingsStore(), new MemoryLog(), seed: 1);
        engine.Scenes.Add("Bench", Build);
        var scene = engine.LoadSceneNow(0);
        var touch = new TouchPoint[1];
        var frame = 0;
        // Created once with room for more than the 60 widgets, so refilling it need not grow it
        // during the measured frames.
        var drawList = new List<Graphic>(128);
        void Step()
        {
            frame++;
            // The x runs from 150 to 189 and jumps back every 40 frames, so the touch position
            // differs from one frame to the next.
            touch[0] = new TouchPoint(0, new Vector2(150f + (frame % 40), 570f));
            engine.Input.SetTouches(touch);
            engine.Input.MousePosition = new Vector2(640f + (frame % 7), 200f);
            engine.Step(1f / 60f);
            ReadLikeTheHost(scene, drawList);
        }
        // 300 frames are 5 s of scene time, well past the 1 s door clip, so the doors have
        // finished before timing starts.
        for (var i = 0; i < 300; i++) Step();
        var frames = Measure.Microseconds(2000, Step);
        Measure.Print(output, "media_frame_us", Measure.Percentile(frames, 0.5), "us");
        Measure.Print(output, "media_frame_alloc_bytes", Measure.BytesPerRun(500, Step), "bytes");
    }

    /// <summary>
    /// Reads after the step, so it sees that frame's results. The sums only give the reads a use;
    /// the final discard drops them.
    /// </summary>
    private static void ReadLikeTheHost(Scene scene, List<Graphic> drawList)
    {
        drawList.Clear();
        scene.GetSystem<EventSystem>().CollectDrawList(drawList);
        var render = scene.GetSystem<RenderSystem>();
        // Relies on the camera that Build puts in the scene; without an active one the next call
        // would fail.
        var camera = render.ActiveCamera!;
        var frustum = camera.CalculateFrustumPlanes();
        var visible = 0;
        // Indexed loops: a foreach over a read-only list interface allocates its enumerator.
        var renderers = render.Renderers;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i].IsDrawn && frustum.TestPlanesAABB(renderers[i].Bounds)) visible++;
        for (var i = 0; i < render.ParticleSystems.Count; i++) visible += render.ParticleSystems[i].Particles.Length;
        var audio = scene.GetSystem<AudioSystem>();
        var gain = 0f;
        var voices = audio.Voices;
        for (var i = 0; i < voices.Count; i++) gain += voices[i].Volume * audio.DistanceGain(voices[i]) * audio.MasterGain;
        _ = visible + gain;
    }

    private static void Build(Scene scene)
    {
        scene.CreateObject("Main Camera", new Vector3(0, 1.7f, 5)).Add(new Camera { FarClip = 45f });
        var canvas = scene.CreateObject("Canvas").Add(new Canvas());
        var stick = canvas.GameObject.CreateChild("Joystick");
        stick.Add(new RectTransform()).Place(Vector2.Zero, new Vector2(150f, 150f), new Vector2(200f, 200f));
        stick.Add(new Image());
        stick.Add(new Stick());
        // 59 buttons and the joystick make 60 widgets. They fill rows of ten: i = 23 gives column
        // 3, row 2, so the offset is (570, 420).
        for (var i = 0; i < 59; i++)
        {
            var w = canvas.GameObject.CreateChild("Button" + i);
            w.Add(new RectTransform()).Place(Vector2.Zero, new Vector2(300f + (i % 10 * 90f), 300f + (i / 10 * 60f)), new Vector2(80f, 50f));
            w.Add(new Image());
            w.Add(new Button());
        }
        var looping = AnimationClip.Build("Walk", 1f).Looping().Move("", Vector3.Zero, Vector3.UnitX).Create();
        var door = new AnimatorController("Door");
        // Not marked as looping, unlike the walk clip, so the door can reach its end. The track's
        // name must match the child called Hinge created below.
        door.AddState("Open", AnimationClip.Build("Open", 1f).Rotate("Hinge", Vector3.Zero, new Vector3(0, 90, 0)).Create());
        for (var i = 0; i < 30; i++)
        {
            var go = scene.CreateObject("Animated" + i, new Vector3(i, 0, 0));
            go.CreateChild("Hinge").Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Box) });
            // Even objects share the one door controller; odd ones get a controller each but share
            // the walk clip. That makes 15 of each kind.
            var c = i % 2 == 0 ? door : new AnimatorController("Walker");
            if (i % 2 == 1) c.AddState("Walk", looping);
            go.Add(new Animator { Controller = c });
        }
        for (var i = 0; i < 10; i++)
            scene.CreateObject("Sound" + i).Add(new AudioSource { Clip = "Ambience", Loop = true, Spatial = true, PlayOnEnable = true });
        for (var i = 0; i < 3; i++)
        {
            var smoke = scene.CreateObject("Smoke" + i).Add(new ParticleSystem { PlayOnEnable = true });
            smoke.UsePreset(ParticleKind.Smoke);
        }
    }
}
