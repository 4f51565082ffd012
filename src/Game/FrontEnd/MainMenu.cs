/*
 * Moves the menu between title, options, credits and loading by switching separate objects on and
 * off. Start sets up the title; PLAY and Back go to the options and return, Creditss and UnCredits
 * do the same for the credits, and GOOO shows the loading text and starts the timed change to the
 * intro. No field records the current panel, so each handler switches only the objects it names
 * and relies on the rest being as the previous step left them.
 */
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.FrontEnd;

/// <summary>
/// Switches the menu's panels between title, options, credits and loading, and starts the game. Every field is wired
/// by the menu scene.
/// </summary>
public sealed class MainMenu : Component
{
    /// <summary>Logo states played when the options open and close.</summary>
    public const string OptionsShownState = "testanim";
    public const string OptionsHiddenState = "testanim2";

    /// <summary>Seconds of game time between the go button and the scene change.</summary>
    public const float LoadDelay = 2f;

    /// <summary>Seconds after the menu starts before the title news is switched on.</summary>
    public const float NewsDelay = 1f;

    public GameObject? Playbtn;
    public Animator? Logo;
    public GameObject? LogoBtn;
    public GameObject? Toggles;
    public GameObject? GOBUTTON;
    public GameObject? Kelvadar;
    public GameObject? LoadingText;
    public GameObject? QualityToggles;
    public GameObject? EnemiesToggles;
    public GameObject? Credits;
    /// <summary>
    /// Start does not touch this one, so until Creditss or UnCredits runs it keeps the active state
    /// it has in the scene.
    /// </summary>
    public GameObject? CreditMenu;
    public PlayfabManager? PF;
    public bool clientConnected;
    public GameObject? ConnectToInternet;

    private SceneReferences? _refs;

    /// <summary>
    /// Built on first use, because a field initializer cannot refer to this.
    /// </summary>
    private SceneReferences Refs => _refs ??= new SceneReferences(this);

    protected override void Start()
    {
        StartRoutine(nameof(PFCo));
        Show(Playbtn, true, nameof(Playbtn));
        Show(Toggles, false, nameof(Toggles));
        Show(LogoBtn, true, nameof(LogoBtn));
        Show(GOBUTTON, false, nameof(GOBUTTON));
        Show(Kelvadar, false, nameof(Kelvadar));
        Show(QualityToggles, false, nameof(QualityToggles));
        Show(LoadingText, false, nameof(LoadingText));
        // Applies medium without reading the stored choice. MediumQuality applies that in its own
        // Start, so with both in the scene the one that runs later decides the level.
        QualityLevel.Set(this, QualityLevel.Medium);
        Show(EnemiesToggles, false, nameof(EnemiesToggles));
        Show(Credits, true, nameof(Credits));
    }

    /// <summary>
    /// Opens the options from the title. Back reverses each of these switches and plays the other
    /// logo state, so a panel added here needs its counterpart there.
    /// </summary>
    public void PLAY()
    {
        Show(Playbtn, false, nameof(Playbtn));
        Show(Toggles, true, nameof(Toggles));
        PlayLogo(OptionsShownState);
        Show(GOBUTTON, true, nameof(GOBUTTON));
        Show(QualityToggles, true, nameof(QualityToggles));
        Show(EnemiesToggles, true, nameof(EnemiesToggles));
        Show(Credits, false, nameof(Credits));
    }

    public void Back()
    {
        Show(Toggles, false, nameof(Toggles));
        Show(Playbtn, true, nameof(Playbtn));
        PlayLogo(OptionsHiddenState);
        Show(GOBUTTON, false, nameof(GOBUTTON));
        Show(QualityToggles, false, nameof(QualityToggles));
        Show(EnemiesToggles, false, nameof(EnemiesToggles));
        Show(Credits, true, nameof(Credits));
    }

    public void Creditss()
    {
        Show(Playbtn, false, nameof(Playbtn));
        Show(LogoBtn, false, nameof(LogoBtn));
        Show(Kelvadar, true, nameof(Kelvadar));
        Show(Credits, false, nameof(Credits));
        Show(CreditMenu, true, nameof(CreditMenu));
    }

    public void UnCredits()
    {
        Show(Playbtn, true, nameof(Playbtn));
        Show(LogoBtn, true, nameof(LogoBtn));
        Show(Kelvadar, false, nameof(Kelvadar));
        Show(Credits, false, nameof(Credits));
        Show(CreditMenu, false, nameof(CreditMenu));
    }

    public void GOOO()
    {
        Show(Playbtn, false, nameof(Playbtn));
        Show(Toggles, false, nameof(Toggles));
        Show(LogoBtn, false, nameof(LogoBtn));
        // The scene change waits inside the routine, so the switches below still take effect and
        // the loading text has time to be seen.
        StartRoutine(nameof(WaitForLoad));
        Show(Kelvadar, false, nameof(Kelvadar));
        Show(LoadingText, true, nameof(LoadingText));
        Show(QualityToggles, false, nameof(QualityToggles));
        Show(EnemiesToggles, false, nameof(EnemiesToggles));
        Show(Credits, false, nameof(Credits));
    }

    /// <summary>Turns the title news on a second after the menu starts.</summary>
    public IEnumerator<Wait> PFCo()
    {
        yield return Wait.Seconds(NewsDelay);
        // The reference is checked after the wait, so it is the value PF holds at that moment that
        // counts.
        if (Refs.Has(PF, nameof(PF))) PF!.Enabled = true;
    }

    /// <summary>Leaves the loading text up for two seconds, then loads the intro.</summary>
    public IEnumerator<Wait> WaitForLoad()
    {
        // Counted in game time, so a time scale of 0 would hold the load back; Easy and
        // MediumQuality set the scale to 1 when they start.
        yield return Wait.Seconds(LoadDelay);
        Scene.Engine.LoadScene(GameScenes.IntroIndex);
    }

    private void Show(GameObject? target, bool active, string field) => Refs.SetActive(target, active, field);

    private void PlayLogo(string state)
    {
        if (Refs.Has(Logo, nameof(Logo))) Logo!.Play(state);
    }
}
