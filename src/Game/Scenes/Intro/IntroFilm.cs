using System.Numerics;
using FiveDawns.Game.Scenes.Days;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Intro;

/// <summary>
/// The intro film: the camera creeps down the dark corridor while the third chaser stands at the moonlit window,
/// then walks toward it; at 34.2 s it attacks, the screen goes black, and the house loads a few seconds later.
/// </summary>
internal static class IntroFilm
{
    public const float FilmSeconds = 38f;
    public const float BlackoutSeconds = 34.9f;
    public const string CameraName = "IntroCamera";
    public const string ChaserName = "IntroNos";

    /// <summary>Where the chaser stands when it attacks, and where the attack brings it (local to the film).</summary>
    private static readonly Vector3 AttackFrom = new(0f, 0f, -6.2f);
    private static readonly Vector3 AttackTo = new(0f, -0.3f, -4.35f);

    public static (GameObject Film, GameFlow.Intro Intro) Build(Scene scene)
    {
        var film = scene.CreateObject("IntroFilm");
        var camera = film.CreateChild(CameraName);
        camera.Add(new Camera { FieldOfView = 58f, NearClip = 0.05f, FarClip = 40f, Depth = 1, BackgroundColor = Color.Black });
        camera.Add(new Animator { Controller = Single("CameraPath", CameraPath()) });
        var nos = GauntFigure.Build(film, ChaserName, new Vector3(0f, 0f, -13.3f), 0f, GameOverSets.NosSkin, 2.55f);
        // It faces the camera: the corridor runs down -z, the figure's forward is -z, so it turns round.
        nos.Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        var walk = nos.Add(new Animator { Controller = Single("NosWalk", Approach()) });
        var clips = nos.Add(new LegacyAnimation());
        clips.AddClip(Attack());
        var intro = film.Add(new GameFlow.Intro { NOS = clips, NOSMAIN = walk });
        return (film, intro);
    }

    private static AnimatorController Single(string name, AnimationClip clip)
    {
        var c = new AnimatorController(name);
        c.AddState(clip.Name, clip);
        c.DefaultState = clip.Name;
        return c;
    }

    private static AnimationClip CameraPath() => AnimationClip.Build("CameraPath", FilmSeconds).Smooth()
        .PositionKey("", 0f, new Vector3(0f, 1.62f, -0.1f)).RotationKey("", 0f, new Vector3(4f, 0f, 0f))
        .PositionKey("", 9f, new Vector3(-0.2f, 1.6f, -1.4f)).RotationKey("", 9f, new Vector3(6f, -35f, 0f))
        .PositionKey("", 17f, new Vector3(0.25f, 1.56f, -2.6f)).RotationKey("", 17f, new Vector3(2f, 30f, 1f))
        .PositionKey("", 24f, new Vector3(0f, 1.6f, -3.3f)).RotationKey("", 24f, new Vector3(-1f, 0f, 0f))
        .PositionKey("", 31f, new Vector3(0f, 1.55f, -3.7f)).RotationKey("", 31f, new Vector3(-4f, 2f, 0f))
        .PositionKey("", 34.2f, new Vector3(0f, 1.55f, -3.8f)).RotationKey("", 34.2f, new Vector3(-8f, 0f, 0f))
        .PositionKey("", 34.6f, new Vector3(0.05f, 1.4f, -3.6f)).RotationKey("", 34.6f, new Vector3(-18f, 6f, 12f))
        .PositionKey("", FilmSeconds, new Vector3(0.05f, 1.4f, -3.6f)).RotationKey("", FilmSeconds, new Vector3(-18f, 6f, 12f))
        .Create();

    /// <summary>Stands at the window, then walks slowly toward the camera, arriving as the attack starts.</summary>
    private static AnimationClip Approach() => AnimationClip.Build("Walk", GameFlow.Intro.AttackSeconds).Smooth()
        .PositionKey("", 0f, new Vector3(0f, 0f, -13.3f))
        .PositionKey("", 19f, new Vector3(0f, 0f, -13.3f))
        .PositionKey("", GameFlow.Intro.AttackSeconds, AttackFrom)
        .RotationKey("Head", 0f, Vector3.Zero).RotationKey("Head", 19f, new Vector3(0f, 0f, 14f))
        .RotationKey("Head", 26f, new Vector3(10f, 0f, -6f)).RotationKey("Head", GameFlow.Intro.AttackSeconds, new Vector3(-10f, 0f, 0f))
        .Create();

    private static AnimationClip Attack() => AnimationClip.Build(GameFlow.Intro.AttackClip, 0.4f).Smooth()
        .PositionKey("", 0f, AttackFrom).PositionKey("", 0.4f, AttackTo)
        .RotationKey(GauntFigure.RightArm, 0f, Vector3.Zero).RotationKey(GauntFigure.RightArm, 0.4f, new Vector3(-120f, 0f, 10f))
        .Create();
}
