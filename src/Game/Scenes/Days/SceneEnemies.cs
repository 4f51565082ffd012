/*
 * Takes one snapshot of the enemies and interactive house parts in a scene, for DayCycleRig to
 * wire the day cycle to. Find locates the four enemies by their AI component, then reads agents
 * and other components from the objects it got, so a missing enemy leaves its dependent members
 * null instead of failing. The rest is looked up by component or by object name. DayCycleRig calls
 * Find while it fills DayCycleObjects, before the wiring steps that receive it; whatever joins the
 * scene later is not picked up.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>The enemies and house parts the day cycle finds in the scene by name or by kind; any may be missing.</summary>
public sealed class SceneEnemies
{
    /// <summary>
    /// Null when no such enemy is in the scene, and then its AI and agent members are null as well,
    /// so test before use.
    /// </summary>
    public GameObject? Morvesa { get; private init; }
    public GameObject? Grandpa { get; private init; }
    public GameObject? Nos { get; private init; }
    public GameObject? Quillane { get; private init; }

    /// <summary>The parent of the playing enemies, if the scene groups them.</summary>
    public GameObject? Group { get; private init; }
    public Morvesa? MorvesaAI { get; private init; }
    public Grandpa? GrandpaAI { get; private init; }
    public NOS? NosAI { get; private init; }
    public QuillaneAI? QuillaneAI { get; private init; }
    /// <summary>
    /// Searched for among the children too, as the ray component need not sit on the same object as
    /// the AI.
    /// </summary>
    public QuillaneRaycast? QuillaneRay { get; private init; }
    public NavMeshAgent? MorvesaAgent { get; private init; }
    public NavMeshAgent? GrandpaAgent { get; private init; }
    public NavMeshAgent? NosAgent { get; private init; }
    public NavMeshAgent? QuillaneAgent { get; private init; }
    /// <summary>
    /// Found by object name, unlike the enemies; null if the object is missing or lacks the
    /// component.
    /// </summary>
    public Locks? Locks { get; private init; }
    public StartNewDay? SetUp { get; private init; }
    public EnterBearTrap? Trap { get; private init; }
    public PITIO? InsideOutside { get; private init; }
    public DoorInteraction? Doors { get; private init; }
    public DrawersInteraction? Drawers { get; private init; }
    /// <summary>
    /// Find fills exactly three slots in the order found: two places give first, second, null, and
    /// a fourth is left out. Check the entries for null, not the length.
    /// </summary>
    public HidePlayer?[] HidingPlaces { get; private init; } = [];

    /// <summary>The capture cameras of the three chasers, by kind.</summary>
    public CaptureCameras[] CaptureCameras { get; private init; } = [];

    /// <summary>The chasers' shared black screen of the under-bed capture.</summary>
    public GameObject? UnderbedBlackScreen { get; private init; }

    /// <summary>
    /// Inactive objects count, so an enemy that is switched off at build time is still found. With
    /// several of a kind the first in the list wins; with none the result is null.
    /// </summary>
    private static GameObject? First<T>(Scene scene) where T : Component
    {
        var found = new List<T>();
        scene.FindComponents(found, includeInactive: true);
        return found.Count > 0 ? found[0].GameObject : null;
    }

    /// <summary>
    /// The capture cameras keep the order Morvesa, Grandpa, NOS, and the under-bed screen comes
    /// from the first of them that has one.
    /// </summary>
    public static SceneEnemies Find(Scene scene)
    {
        // By kind, not name: the scene may name the chasers' objects as it likes.
        var morvesa = First<Morvesa>(scene);
        var grandpa = First<Grandpa>(scene);
        var nos = First<NOS>(scene);
        var quillane = First<QuillaneAI>(scene);
        // First returned these objects because they carry the component, so an AI is null here
        // just when its object is.
        var (morvesaAI, grandpaAI, nosAI) = (morvesa?.GetComponent<Morvesa>(), grandpa?.GetComponent<Grandpa>(), nos?.GetComponent<NOS>());
        var hiding = new List<HidePlayer>();
        scene.FindComponents(hiding, includeInactive: true);
        return new SceneEnemies
        {
            Morvesa = morvesa,
            Grandpa = grandpa,
            Nos = nos,
            Quillane = quillane,
            Group = scene.FindIncludingInactive("Enemies"),
            MorvesaAI = morvesaAI,
            GrandpaAI = grandpaAI,
            NosAI = nosAI,
            QuillaneAI = quillane?.GetComponent<QuillaneAI>(),
            QuillaneRay = quillane?.GetComponentInChildren<QuillaneRaycast>(),
            MorvesaAgent = morvesa?.GetComponent<NavMeshAgent>(),
            GrandpaAgent = grandpa?.GetComponent<NavMeshAgent>(),
            NosAgent = nos?.GetComponent<NavMeshAgent>(),
            QuillaneAgent = quillane?.GetComponent<NavMeshAgent>(),
            Locks = scene.FindIncludingInactive(global::FiveDawns.Game.Items.Locks.ObjectName)?.GetComponent<Locks>(),
            SetUp = scene.FindComponent<StartNewDay>(),
            Trap = scene.FindComponent<EnterBearTrap>(),
            InsideOutside = scene.FindComponent<PITIO>(),
            Doors = scene.FindComponent<DoorInteraction>(),
            Drawers = scene.FindComponent<DrawersInteraction>(),
            HidingPlaces = [hiding.Count > 0 ? hiding[0] : null, hiding.Count > 1 ? hiding[1] : null, hiding.Count > 2 ? hiding[2] : null],
            CaptureCameras = [Days.CaptureCameras.Of(morvesaAI), Days.CaptureCameras.Of(grandpaAI), Days.CaptureCameras.Of(nosAI)],
            UnderbedBlackScreen = (morvesaAI?.BlackScreen ?? grandpaAI?.BlackScreen ?? nosAI?.BlackScreen)?.GameObject,
        };
    }
}
