/*
 * Builds a scene with a canvas for UI tests and plays input into it. The helpers write touch,
 * mouse or key state to Input and then run one frame, so the event system sees that state before
 * the next change. Tests place objects with Widget, either in the build callback or after
 * construction.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

/// <summary>A 1280x720 screen with one canvas; widgets are placed by their centre in screen pixels (y down).</summary>
internal sealed class UiRig
{
    public UiRig(Action<UiRig>? build = null)
    {
        // Canvas is set before build runs, so the callback can call Widget. Fixture is assigned
        // only once the SceneFixture constructor returns, so Scene, Input, Events and the input
        // helpers must wait until then.
        Fixture = new SceneFixture(scene =>
        {
            Canvas = scene.CreateObject("Canvas").Add(new Canvas());
            build?.Invoke(this);
        });
    }

    public SceneFixture Fixture { get; }

    public Canvas Canvas { get; private set; } = null!;

    public Scene Scene => Fixture.Scene;

    public InputState Input => Fixture.Engine.Input;

    public EventSystem Events => Scene.GetSystem<EventSystem>();

    /// <summary>A raycast-target image of that size centred at a screen point, under the parent (default: the canvas).</summary>
    public GameObject Widget(string name, Vector2 screenCentre, Vector2 size, GameObject? parent = null)
    {
        var go = (parent ?? Canvas.GameObject).CreateChild(name);
        // Flips y from screen to canvas direction: screen y 50 becomes 670.
        var canvasCentre = new Vector2(screenCentre.X, 720f - screenCentre.Y);
        go.Add(new RectTransform()).Place(Vector2.Zero, canvasCentre, size);
        go.Add(new FiveDawns.Platform.UI.Image());
        return go;
    }

    public void Touch(params (int Id, float X, float Y)[] touches)
    {
        var points = new TouchPoint[touches.Length];
        for (var i = 0; i < touches.Length; i++) points[i] = new TouchPoint(touches[i].Id, new Vector2(touches[i].X, touches[i].Y));
        Input.SetTouches(points);
        Fixture.Frames(1);
    }

    public void Mouse(float x, float y, bool down)
    {
        Input.MousePosition = new Vector2(x, y);
        Input.MouseLeftDown = down;
        Fixture.Frames(1);
    }

    /// <summary>
    /// Press and release need separate frames; within one frame the release would overwrite the
    /// press unseen.
    /// </summary>
    public void Click(float x, float y)
    {
        Mouse(x, y, true);
        Mouse(x, y, false);
    }

    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Fixture.Frames(1);
        Input.SetKey(key, false);
        Fixture.Frames(1);
    }
}
