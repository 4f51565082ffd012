/*
 * Checks what StartNewDay does to the house at scene start and again when CheckDays runs for a new
 * day. Start writes the five stored choices and builds a SetUpHouse, which creates the scene with
 * marker values, wires it and runs one frame so that the start has taken effect. The new-day tests
 * then change something by hand, call CheckDays and see whether the change was kept or
 * overwritten.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Storage;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.GameFlow;

public class StartNewDayTests
{
    /// <summary>What the scene sets before the difficulty writes; a row that leaves a value keeps this.</summary>
    private const float SceneValue = -1f;

    /// <summary>
    /// The floors text has one digit per creaking floor, floor 1 first, with 1 for active. Codes 6
    /// and -3 match no difficulty, so they must leave the scene values and its floor pattern 010101
    /// alone. Code 4 is a partial row: the third chaser and the ghost are tuned, while the two
    /// elderly chasers keep their scene speeds.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 1.5f, 1.5f, 2f, 10f, 20f, 20f, 25f, "000000", false, false, false)]
    [InlineData(1, 2f, 2f, 2f, 3f, 20f, SceneValue, SceneValue, SceneValue, "100001", false, false, false)]
    [InlineData(2, 3.5f, 3.5f, 3.5f, 3f, 30f, SceneValue, SceneValue, SceneValue, "110011", false, false, false)]
    [InlineData(3, 5f, 5f, 5f, 4f, 50f, SceneValue, SceneValue, SceneValue, "111111", true, false, true)]
    [InlineData(4, SceneValue, SceneValue, 2f, 2f, 20f, SceneValue, SceneValue, SceneValue, "100001", false, false, false)]
    [InlineData(5, 7f, 7f, 7f, 5f, 60f, 70f, 70f, 70f, "111111", true, true, true)]
    [InlineData(6, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, "010101", false, false, false)]
    [InlineData(-3, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, SceneValue, "010101", false, false, false)]
    public void SceneStartAppliesTheDifficultyRow(int code, float morvesa, float grandpa, float nos, float ghostSpeed, float drain,
        float morvesaSight, float grandpaSight, float nosSight, string floors, bool extremeLocks, bool extraLocks, bool fog)
    {
        var house = Start(code);

        Assert.Equal([morvesa, grandpa, nos], [house.Morvesa.chaseSpeed, house.Grandpa.chaseSpeed, house.Nos.chaseSpeed]);
        Assert.Equal(ghostSpeed, house.Ghost.m_speed);
        Assert.Equal(drain, house.Ghost.healthDecreaseRate);
        Assert.Equal([morvesaSight, grandpaSight, nosSight], [house.Morvesa.detectionDistance, house.Grandpa.detectionDistance, house.Nos.detectionDistance]);
        Assert.Equal(floors, house.FloorPattern);
        Assert.Equal(extremeLocks, house.ExtremeLocks.ActiveSelf);
        Assert.Equal(extraLocks, house.ExtraLocks.ActiveSelf);
        Assert.Equal(fog, house.Scene.GetSystem<RenderSettings>().Fog);
    }

    [Fact]
    public void OnEasyTheGhostSlowsToOneFromTheFirstNewDay()
    {
        var house = Start(DifficultyCode.Easy);
        Assert.Equal(2f, house.Ghost.m_speed);
        // A value no row uses. The start wrote 20 here for Easy, so reading 33 after CheckDays
        // proves that a new day does not write the sight distance again.
        house.Morvesa.detectionDistance = 33f;

        house.SetUp.CheckDays();

        Assert.Equal(1f, house.Ghost.m_speed);
        Assert.Equal(33f, house.Morvesa.detectionDistance);
    }

    [Fact]
    public void ANewDayOnNightmareAddsNeitherFogNorTheSecondLockSet()
    {
        var house = Start(DifficultyCode.Nightmare);
        // Fog and the second lock set were switched on at the start. They are switched off by hand
        // here, so CheckDays would be caught turning them on again.
        house.Scene.GetSystem<RenderSettings>().Fog = false;
        house.ExtraLocks.SetActive(false);

        house.SetUp.CheckDays();

        Assert.False(house.Scene.GetSystem<RenderSettings>().Fog);
        Assert.False(house.ExtraLocks.ActiveSelf);
        Assert.True(house.ExtremeLocks.ActiveSelf);
    }

    [Fact]
    public void ANewDayOnPracticeLeavesTheThirdChasersSpeed()
    {
        var house = Start(DifficultyCode.Practice);
        // The start wrote 2 for Practice; 9 survives only if the new day leaves this speed alone.
        house.Nos.chaseSpeed = 9f;

        house.SetUp.CheckDays();

        Assert.Equal(9f, house.Nos.chaseSpeed);
    }

    [Fact]
    public void PracticeEndsWithEveryChaserOffEvenWhenOneWasSelected()
    {
        // Selector 1 and the stored third chaser would each leave a chaser on, so all three being
        // off shows that Practice has the last word over those choices.
        var house = Start(DifficultyCode.Practice, selector: 1, nos: 1);

        Assert.False(house.Morvesa.GameObject.ActiveSelf);
        Assert.False(house.Grandpa.GameObject.ActiveSelf);
        Assert.False(house.Nos.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Selector 0 keeps both, 1 only Morvesa and 2 only Grandpa; 3 is the unknown case.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, true, false)]
    public void TheSelectorChoosesTheElderlyChasers(int selector, bool morvesa, bool grandpa)
    {
        // The scene leaves Morvesa on and Grandpa off, so an unknown selector shows as that.
        var house = Start(DifficultyCode.Normal, selector);

        Assert.Equal(morvesa, house.Morvesa.GameObject.ActiveSelf);
        Assert.Equal(grandpa, house.Grandpa.GameObject.ActiveSelf);
    }

    [Fact]
    public void ANewDaySwitchesOffAChaserTheRespawnerBroughtBack()
    {
        // Selector 1 switches Grandpa off at the start. Switching him on by hand imitates a
        // respawn, and CheckDays must apply the selector again.
        var house = Start(DifficultyCode.Normal, selector: 1);
        house.Grandpa.GameObject.SetActive(true);

        house.SetUp.CheckDays();

        Assert.False(house.Grandpa.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutTheGhostHerObjectIsOffTheViewIsClampedAndHerTuningIsStillWritten()
    {
        // The scene sets the view limit to 80, so 75 shows the clamp was written. The Hard row's
        // ghost values, 3 and 30, must arrive even though her object is off.
        var house = Start(DifficultyCode.Hard, ghost: 0);

        Assert.False(house.Ghost.GameObject.ActiveSelf);
        Assert.Equal(75f, house.Player.lookXLimit);
        Assert.Equal(3f, house.Ghost.m_speed);
        Assert.Equal(30f, house.Ghost.healthDecreaseRate);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void MusicAndItsToggleFollowTheStoredChoice(int music, bool on)
    {
        var house = Start(DifficultyCode.Normal, music: music);

        Assert.Equal(on, house.Music.IsPlaying);
        Assert.Equal(on, house.Toggle.IsOn);
    }

    [Fact]
    public void TheNewsComponentIsEnabledOneSecondAfterTheStart()
    {
        var house = Start(DifficultyCode.Normal);
        // The constructor has already run one frame, so this shows that the component is not
        // enabled at once.
        Assert.False(house.News.Enabled);

        house.Fixture.Seconds(1.0);

        Assert.True(house.News.Enabled);
    }

    [Fact]
    public void AFreshInstallReadsEasyWithBothElderlyChasersAndNoThirdChaserOrGhost()
    {
        // Goes round Start on purpose, because Start writes all five keys and this test needs them
        // missing. The speed of 1.5 is what shows that a missing difficulty reads as Easy.
        var house = new SetUpHouse(new MemorySettingsStore());

        Assert.True(house.Morvesa.GameObject.ActiveSelf);
        Assert.True(house.Grandpa.GameObject.ActiveSelf);
        Assert.False(house.Nos.GameObject.ActiveSelf);
        Assert.False(house.Ghost.GameObject.ActiveSelf);
        Assert.Equal(75f, house.Player.lookXLimit);
        Assert.False(house.Music.IsPlaying);
        Assert.Equal(1.5f, house.Morvesa.chaseSpeed);
    }

    /// <summary>
    /// The defaults choose both elderly chasers, the third chaser, the ghost and music, so a test
    /// names only the choice it is about. They are not the game's own defaults for missing keys.
    /// </summary>
    private static SetUpHouse Start(int difficulty, int selector = 0, int nos = 1, int ghost = 1, int music = 1)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(SettingsKeys.Difficulty, difficulty);
        settings.SetInt(SettingsKeys.MorvesaSelector, selector);
        settings.SetInt(SettingsKeys.Nos, nos);
        settings.SetInt(SettingsKeys.Quillane, ghost);
        settings.SetInt(SettingsKeys.Music, music);
        return new SetUpHouse(settings);
    }

    /// <summary>
    /// The set-up's scene: enemies, floors and locks as a scene would leave them before the set-up runs. The player is
    /// held still, as the wake-up camera holds him, so a clamp written at the start stays to be read.
    /// </summary>
    private sealed class SetUpHouse
    {
        private readonly GameObject[] _floors = new GameObject[6];

        public SetUpHouse(MemorySettingsStore settings)
        {
            // Assigned inside the fixture's scene callback, so it is read only after the fixture
            // has been constructed.
            StartNewDay? setUp = null;
            Fixture = new ComponentFixture(scene => setUp = Build(scene), settings, strict: true);
            SetUp = setUp!;
            // The set-up's start work happens in this frame; before it, the scene would still show
            // its marker values.
            Fixture.Frames(1);
        }

        public ComponentFixture Fixture { get; }

        public Scene Scene => Fixture.Scene;

        public StartNewDay SetUp { get; }

        public Morvesa Morvesa => SetUp.MorvesaAI!;

        public Grandpa Grandpa => SetUp.GrandpaAI!;

        public NOS Nos => SetUp.NosAI!;

        public QuillaneAI Ghost => SetUp.QuillaneAII!;

        public CharacterControl Player => SetUp.Player!;

        public AudioSource Music => SetUp.Music!;

        public Toggle Toggle => SetUp.MusicToggleIngame!;

        public PlayfabManager News => SetUp.PF!;

        public GameObject ExtremeLocks => SetUp.ExtremeLocks!;

        public GameObject ExtraLocks => SetUp.ExtraLocks!;

        /// <summary>
        /// Gives the active state of the floors as text, floor 1 first, so one assert compares all
        /// six and a failure shows which differ.
        /// </summary>
        public string FloorPattern => string.Concat(_floors.Select(f => f.ActiveSelf ? '1' : '0'));

        private StartNewDay Build(Scene scene)
        {
            for (var i = 0; i < 6; i++)
            {
                _floors[i] = scene.CreateObject("CreakFloor" + (i + 1));
                // Floors 2, 4 and 6 start active, giving 010101. No difficulty row produces that
                // pattern, so seeing it means the floors were not touched.
                _floors[i].SetActive(i % 2 == 1);
            }
            var grandpa = scene.CreateObject("Grandpa");
            // Grandpa starts off while Morvesa stays on, so the selector tests can tell a chaser
            // that was switched from one that was left alone.
            grandpa.SetActive(false);
            return scene.CreateObject("GameController").Add(new StartNewDay
            {
                MorvesaAI = Chaser(scene.CreateObject("Morvesa").Add(new Morvesa())),
                GrandpaAI = grandpa.Add(new Grandpa { chaseSpeed = SceneValue, detectionDistance = SceneValue }),
                NosAI = scene.CreateObject("NOS").Add(new NOS { chaseSpeed = SceneValue, detectionDistance = SceneValue }),
                QuillaneAII = scene.CreateObject("Quillane").Add(new QuillaneAI { m_speed = SceneValue, healthDecreaseRate = SceneValue }),
                ExtremeLocks = Inactive(scene.CreateObject("ExtremeLocks")),
                ExtraLocks = Inactive(scene.CreateObject("ExtraLocks")),
                CreackFloor1 = _floors[0],
                CreackFloor2 = _floors[1],
                CreackFloor3 = _floors[2],
                CreackFloor4 = _floors[3],
                CreackFloor5 = _floors[4],
                CreackFloor6 = _floors[5],
                Music = scene.CreateObject("Music").Add(new AudioSource { Clip = "music", Loop = true }),
                MusicToggleIngame = scene.CreateObject("MusicToggle").Add(new Toggle()),
                Player = scene.CreateObject("Player").Add(new CharacterControl { lookXLimit = 80f, canMove = false }),
                PF = scene.CreateObject("Playfab").Add(new PlayfabManager { Enabled = false }),
            }).WireObjects();
        }

        private static Morvesa Chaser(Morvesa m)
        {
            m.chaseSpeed = SceneValue;
            m.detectionDistance = SceneValue;
            return m;
        }

        /// <summary>
        /// Hands the object back so that it can be switched off within the initializer.
        /// </summary>
        private static GameObject Inactive(GameObject go)
        {
            go.SetActive(false);
            return go;
        }
    }
}

/// <summary>
/// Gives the set-up both the component and its object for each enemy, since tuning is written to
/// the one and switching on or off is done on the other.
/// </summary>
internal static class StartNewDayWiring
{
    /// <summary>Points the object fields at the objects of the wired components, as the house builder does.</summary>
    public static StartNewDay WireObjects(this StartNewDay setUp)
    {
        // The four component fields must be set, and the components added to their objects, before
        // this runs, since each is dereferenced here. The same instance is returned, so the call
        // can end the building expression.
        setUp.Morvesa = setUp.MorvesaAI!.GameObject;
        setUp.Grandpa = setUp.GrandpaAI!.GameObject;
        setUp.NOS = setUp.NosAI!.GameObject;
        setUp.Quillane = setUp.QuillaneAII!.GameObject;
        return setUp;
    }
}
