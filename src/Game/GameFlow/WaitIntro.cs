using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

/// <summary>Moves on to the next scene once the intro has run its time.</summary>
public class WaitIntro : Component
{
    /// <summary>Seconds of game time before the scene is loaded.</summary>
    public float delayBeforeLoading = 10f;

    /// <summary>The scene loaded by name; the scene sets it.</summary>
    public string sceneNameToLoad = "";

    /// <summary>Seconds of game time counted so far.</summary>
    public float timeElapsed;

    private bool _reportedUnknownScene;

    protected override void Update()
    {
        timeElapsed += Time.DeltaTime;
        if (timeElapsed <= delayBeforeLoading) return;
        if (Scene.Engine.Scenes.IndexOf(sceneNameToLoad) < 0)
        {
            // A misspelt name would otherwise log a failed load every frame; the intro stays on screen instead.
            if (!_reportedUnknownScene) Scene.Engine.Log.Warning($"WaitIntro on '{Name}': there is no scene named \"{sceneNameToLoad}\"; staying here.");
            _reportedUnknownScene = true;
            return;
        }
        // Asked again every frame until the load happens; the engine keeps only the latest request.
        Scene.Engine.LoadScene(sceneNameToLoad);
    }
}
