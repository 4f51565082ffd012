using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.FrontEnd;

/// <summary>
/// An on/off difficulty switch that stores its own code under "Difficulty" when on and 0 when off. The codes are
/// those of the stored-settings table, one step above the switch's name (see the subclasses).
/// </summary>
public abstract class DifficultyToggle : Component
{
    public Toggle? m_Toggle;
    public bool IsOn;

    private bool _warnedNoToggle;

    /// <summary>The difficulty code this switch stores while on.</summary>
    public abstract int Code { get; }

    protected override void Start()
    {
        m_Toggle = GetComponent<Toggle>();
        if (m_Toggle is null)
        {
            WarnNoToggle();
            return;
        }
        m_Toggle.OnValueChanged.AddListener(OnToggleChanged);
        var settings = Scene.Engine.Settings;
        var remembered = settings.GetInt(SettingsKeys.Difficulty) == Code;
        if (!remembered) settings.SetInt(SettingsKeys.Difficulty, 0);
        m_Toggle.IsOn = false;
        IsOn = remembered;
    }

    /// <summary>The toggle's listener, registered at start.</summary>
    public void ToggleValueChanged(Toggle? change)
    {
        if (m_Toggle is null)
        {
            WarnNoToggle();
            return;
        }
        var on = m_Toggle.IsOn;
        Scene.Engine.Settings.SetInt(SettingsKeys.Difficulty, on ? Code : 0);
        IsOn = on;
        m_Toggle.IsOn = on;
    }

    private void OnToggleChanged(bool value) => ToggleValueChanged(m_Toggle);

    private void WarnNoToggle()
    {
        if (_warnedNoToggle) return;
        _warnedNoToggle = true;
        Scene.Engine.Log.Warning(GetType().Name + " on '" + Name + "' has no Toggle on its object; it does nothing.");
    }
}
