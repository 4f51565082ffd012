using FiveDawns.Game.Scenes.Intro;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes;

/// <summary>Builds the intro film (build index 1): the corridor set, the film, and its skip button and timer.</summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        IntroSet.Build(scene);
        IntroFilm.Build(scene);
        IntroControls.Build(scene);
    }
}
