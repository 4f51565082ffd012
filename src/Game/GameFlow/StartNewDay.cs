using FiveDawns.Game.Enemies;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// Turns the menu's stored choices into the house: which enemies are on, the music, and the difficulty's tuning of the
/// chasers and the ghost, creaking floors, extra locks and fog. The day cycle calls <see cref="CheckDays"/> again 3 s
/// after every wake-up, which switches off chasers the respawners have brought back.
/// </summary>
public partial class StartNewDay : Component
{
    public GameObject? Morvesa;
    public GameObject? Grandpa;
    public GameObject? NOS;
    public GameObject? Quillane;
    public Morvesa? MorvesaAI;
    public Grandpa? GrandpaAI;
    public NOS? NosAI;
    public QuillaneAI? QuillaneAII;
    public NavMeshAgent? QuillaneAIn;

    /// <summary>Extra lock set for Extreme and Nightmare.</summary>
    public GameObject? ExtremeLocks;
    public GameObject? CreackFloor1;
    public GameObject? CreackFloor2;
    public GameObject? CreackFloor3;
    public GameObject? CreackFloor4;
    public GameObject? CreackFloor5;
    public GameObject? CreackFloor6;
    public CharacterControl? Player;
    public DaysManager? Days;
    public GameObject? FG;

    /// <summary>Second extra lock set, Nightmare only.</summary>
    public GameObject? ExtraLocks;

    /// <summary>The title news, enabled 1 s after the house starts.</summary>
    public PlayfabManager? PF;
    public bool clientConnected;
    public GameObject? ConnectToInternet;
    public GameObject? Joystick;
    public GameObject? Settings;
    public GameObject? Panel;
    public GameObject? CSC;

    protected override void Start()
    {
        StartRoutine(nameof(PFCo));
        Apply(atSceneStart: true);
    }

    /// <summary>Re-applies the selection and the difficulty at a new day.</summary>
    public void CheckDays() => Apply(atSceneStart: false);

    public IEnumerator<Wait> PFCo()
    {
        yield return Wait.Seconds(1f);
        if (SceneRefs.Has(PF, this, nameof(PF))) PF.Enabled = true;
    }

    private void Apply(bool atSceneStart)
    {
        var settings = Scene.Engine.Settings;
        ApplyElderlyChasers(settings.GetInt(SettingsKeys.MorvesaSelector));
        ApplyNos(settings.GetInt(SettingsKeys.Nos));
        ApplyMusic(settings.GetInt(SettingsKeys.Music));
        ApplyGhost(settings.GetInt(SettingsKeys.Quillane), atSceneStart);
        ApplyDifficulty(settings.GetInt(SettingsKeys.Difficulty), atSceneStart);
    }

    private void ApplyElderlyChasers(int selector)
    {
        if (selector is < 0 or > 2) return;
        SceneRefs.SetActive(Morvesa, selector != 2, this, nameof(Morvesa));
        SceneRefs.SetActive(Grandpa, selector != 1, this, nameof(Grandpa));
    }

    private void ApplyNos(int nos)
    {
        if (nos is 0 or 1) SceneRefs.SetActive(NOS, nos == 1, this, nameof(NOS));
    }

    private void ApplyGhost(int ghost, bool atSceneStart)
    {
        if (ghost is not (0 or 1)) return;
        SceneRefs.SetActive(Quillane, ghost == 1, this, nameof(Quillane));
        // Without the ghost the view is clamped a little tighter on the first day only; later days leave it to her.
        if (ghost == 0 && atSceneStart && SceneRefs.Has(Player, this, nameof(Player))) Player.lookXLimit = 75f;
    }
}
