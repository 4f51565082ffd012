using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.GameFlow;

/// <summary>A skip button: loads the scene with build index 2 and fades to black.</summary>
public class Skip : Component
{
    public const int SceneIndex = 2;

    /// <summary>The fade; state "Blacks".</summary>
    public Animator? BlackScreen;

    protected override void Start() => QualitySettings.For(Scene.Engine).VSyncCount = 1;

    public void skip()
    {
        Scene.Engine.LoadScene(SceneIndex);
        if (SceneRefs.Has(BlackScreen, this, nameof(BlackScreen))) BlackScreen.Play("Blacks");
    }
}
