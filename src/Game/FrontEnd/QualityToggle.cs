using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.FrontEnd;

/// <summary>
/// An on/off quality switch: on stores its code under "QualitySettings" and sets its quality level; off stores 0 and
/// leaves the level as it is.
/// </summary>
public abstract class QualityToggle : Component
{
    public Toggle? m_Toggle;
    public bool IsOn;

    private bool _warnedNoToggle;

    /// <summary>The "QualitySettings" code this switch stores while on (1 low, 3 high).</summary>
    public abstract int Code { get; }

    /// <summary>The quality level it sets (0 low, 2 high).</summary>
    public abstract int Level { get; }

    protected override void Start()
    {
        m_Toggle = GetComponent<Toggle>();
        if (m_Toggle is null)
        {
            WarnNoToggle();
            return;
        }
        m_Toggle.OnValueChanged.AddListener(OnToggleChanged);
        if (Scene.Engine.Settings.GetInt(SettingsKeys.QualitySettings) != Code) return;
        m_Toggle.IsOn = false;
        IsOn = true;
        QualityLevel.Set(this, Level);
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
        Scene.Engine.Settings.SetInt(SettingsKeys.QualitySettings, on ? Code : 0);
        m_Toggle.IsOn = on;
        IsOn = on;
        if (on) QualityLevel.Set(this, Level);
    }

    private void OnToggleChanged(bool value) => ToggleValueChanged(m_Toggle);

    private void WarnNoToggle()
    {
        if (_warnedNoToggle) return;
        _warnedNoToggle = true;
        Scene.Engine.Log.Warning(GetType().Name + " on '" + Name + "' has no Toggle on its object; it does nothing.");
    }
}
