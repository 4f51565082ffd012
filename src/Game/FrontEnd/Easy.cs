using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.FrontEnd;

/// <summary>
/// The difficulty dropdown: stores the code of the chosen entry, shows its tip box, and opens, forces or hides the
/// enemy controls. Forcing goes through the enemy controls' own values, so their handlers store their keys.
/// </summary>
public sealed partial class Easy : Component
{
    public GameObject? Morvesa;
    public GameObject? Grandpa;
    public GameObject? Parent;
    public GameObject? Nos;
    public Dropdown? dropdownOptions;
    public Toggle? NosTog;
    public Toggle? QuillaneTogg;
    public GameObject? Quillane;
    public Dropdown? Both;
    public GameObject? TipboxEasy;
    public GameObject? TipboxNormal;
    public GameObject? TipboxHard;
    public GameObject? TipboxExtreme;
    public GameObject? TipboxPractice;
    public GameObject? TipboxNightmare;

    private SceneReferences? _refs;

    private SceneReferences Refs => _refs ??= new SceneReferences(this);

    protected override void Start()
    {
        Time.TimeScale = 1f;
        var code = Scene.Engine.Settings.GetInt(SettingsKeys.Difficulty);
        var entry = DifficultyEntry.FromCode(code);
        if (entry < 0) return;
        SetEntry(entry);
        if (code == DifficultyCode.Practice) ShowPracticeAtStart();
        else ShowEntry(entry);
    }

    /// <summary>The dropdown's value-changed handler: stores the chosen difficulty and sets the controls for it.</summary>
    public void diffOptions()
    {
        if (!Refs.Has(dropdownOptions, nameof(dropdownOptions))) return;
        var entry = dropdownOptions!.Value;
        var code = DifficultyEntry.ToCode(entry);
        if (code < 0) return;
        Scene.Engine.Settings.SetInt(SettingsKeys.Difficulty, code);
        if (entry == DifficultyEntry.Practice) ShowPracticeChosen();
        else ShowEntry(entry);
    }

    private void SetEntry(int entry)
    {
        if (Refs.Has(dropdownOptions, nameof(dropdownOptions))) dropdownOptions!.Value = entry;
    }

    private void ShowEntry(int entry)
    {
        switch (entry)
        {
            case DifficultyEntry.Easy: ShowTip(TipboxEasy); OpenEnemies(); break;
            case DifficultyEntry.Normal: ShowTip(TipboxNormal); OpenEnemies(); break;
            case DifficultyEntry.Hard: ShowTip(TipboxHard); OpenEnemies(); break;
            case DifficultyEntry.Extreme:
                ShowTip(TipboxExtreme);
                ForceEnemies();
                SetGhost(on: null, interactable: true);
                break;
            case DifficultyEntry.Nightmare:
                ShowTip(TipboxNightmare);
                ForceEnemies();
                SetGhost(on: true, interactable: false);
                break;
        }
    }

    // Practice picked in the dropdown hides the chasers' controls but leaves the elderly portraits as they were.
    private void ShowPracticeChosen()
    {
        ShowTip(TipboxPractice);
        Refs.SetActive(Nos, false, nameof(Nos));
        HideChaserControls();
        SetGhost(on: null, interactable: true);
    }

    // A menu that starts with Practice stored hides every chaser portrait and puts the ghost on.
    private void ShowPracticeAtStart()
    {
        ShowTip(TipboxPractice);
        Refs.SetActive(Morvesa, false, nameof(Morvesa));
        Refs.SetActive(Grandpa, false, nameof(Grandpa));
        Refs.SetActive(Nos, false, nameof(Nos));
        HideChaserControls();
        Refs.SetActive(Quillane, true, nameof(Quillane));
        SetGhost(on: true, interactable: true);
    }
}
