using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation
{
    public sealed class Animator : Component
    {
        public string State { get; private set; } = "";

        public void Play(string state) => State = state;
    }
}

namespace FiveDawns.Platform.Audio
{
    public sealed class AudioSource : Component
    {
        public bool IsPlaying { get; private set; }

        public void Play() => IsPlaying = true;

        public void Stop() => IsPlaying = false;
    }
}

namespace FiveDawns.Platform.Rendering
{
    public sealed class Camera : Component;

    public sealed class RenderSettings : ISceneSystem
    {
        public bool Fog { get; set; }

        public void BeginFrame(Clock time) { }

        public void EndFrame(Clock time) { }

        public void Dispose() { }
    }
}

namespace FiveDawns.Platform.UI
{
    public sealed class RectTransform : Component
    {
        public Vector2 AnchoredPosition { get; set; }
        public Vector2 Size { get; set; }

        /// <summary>Screen point (y down) to this rectangle's local coordinates about its pivot, y up.</summary>
        public bool ScreenPointToLocal(Vector2 screen, out Vector2 local)
        {
            local = new Vector2(screen.X - AnchoredPosition.X, AnchoredPosition.Y - screen.Y);
            return true;
        }
    }

    public sealed class Image : Component
    {
        public RectTransform RectTransform => GetComponent<RectTransform>()!;
    }

    public sealed class UiEvent
    {
        private Action[] _listeners = [];

        public void AddListener(Action listener) => _listeners = [.. _listeners, listener];

        public void Invoke()
        {
            foreach (var l in _listeners) l();
        }
    }

    public sealed class UiEvent<T>
    {
        private Action<T>[] _listeners = [];

        public void AddListener(Action<T> listener) => _listeners = [.. _listeners, listener];

        public void Invoke(T value)
        {
            foreach (var l in _listeners) l(value);
        }
    }

    public sealed class Button : Component
    {
        public bool Interactable { get; set; } = true;
        public UiEvent OnClick { get; } = new();
    }

    public sealed class Toggle : Component
    {
        private bool _isOn;

        public UiEvent<bool> OnValueChanged { get; } = new();

        public bool IsOn
        {
            get => _isOn;
            set { if (_isOn == value) return; _isOn = value; OnValueChanged.Invoke(value); }
        }
    }

    public sealed class Slider : Component
    {
        private float _value;

        public float MinValue { get; set; }
        public float MaxValue { get; set; } = 1f;
        public UiEvent<float> OnValueChanged { get; } = new();

        public float Value
        {
            get => _value;
            set { var v = Math.Clamp(value, MinValue, MaxValue); if (v == _value) return; _value = v; OnValueChanged.Invoke(v); }
        }
    }

    public readonly record struct PointerEventData(int PointerId, Vector2 Position);

    public interface IPointerDownHandler
    {
        void OnPointerDown(PointerEventData eventData);
    }

    public interface IPointerUpHandler
    {
        void OnPointerUp(PointerEventData eventData);
    }

    public interface IDragHandler
    {
        void OnDrag(PointerEventData eventData);
    }
}
