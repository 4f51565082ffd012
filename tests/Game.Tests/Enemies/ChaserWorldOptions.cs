using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Enemies;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>What a <see cref="ChaserWorld"/> holds: which chasers start where, where the player stands, the level.</summary>
internal sealed record ChaserWorldOptions
{
    public Spot? Morvesa { get; init; }
    public Spot? Grandpa { get; init; }
    public Spot? Nos { get; init; }
    public Vector3[] Patrol { get; init; } = ChaserWorld.Square;

    /// <summary>Far from everything by default, so the chasers do not see him unless a test moves him.</summary>
    public Vector3 PlayerAt { get; init; } = new(0f, 0f, 18f);
    public float PlayerYaw { get; init; }

    /// <summary>The beds and the car; along the south edge by default.</summary>
    public Area[] HideVolumes { get; init; } =
    [
        Area.Box("HidePlace1", -12f, 0f, 16f, -10f, 2f, 18f),
        Area.Box("HidePlace2", -6f, 0f, 16f, -4f, 2f, 18f),
        Area.Box("HidePlace3", 10f, 0f, 16f, 12f, 2f, 18f),
    ];

    public Area[] CrawlSpaces { get; init; } =
    [
        Area.Box("CrouchBlocker1", -19f, 0f, 18f, -18f, 0.85f, 19f),
        Area.Box("CrouchBlocker2", -17f, 0f, 18f, -16f, 0.85f, 19f),
        Area.Box("CrouchBlocker3", -15f, 0f, 18f, -14f, 0.85f, 19f),
        Area.Box("CrouchBlocker4", 14f, 0f, 18f, 15f, 0.85f, 19f),
        Area.Box("CrouchBlocker5", 16f, 0f, 18f, 17f, 0.85f, 19f),
    ];

    /// <summary>The wall at z 14.5 that hides the south strip from the patrol square.</summary>
    public bool ScreenWall { get; init; } = true;

    public Action<Scene>? Level { get; init; }
    public Action<Scene>? Extra { get; init; }

    public (string Key, int Value)[] Settings { get; init; } = [(SettingsKeys.Difficulty, DifficultyCode.Hard), (SettingsKeys.Nos, 1)];
    public int Seed { get; init; } = 7;

    public EnemiesPlan Plan() => new()
    {
        Morvesa = Morvesa is { } m ? new EnemiesPlan.Patrol(m, Patrol) : null,
        Grandpa = Grandpa is { } g ? new EnemiesPlan.Patrol(g, Patrol) : null,
        Nos = Nos is { } n ? new EnemiesPlan.Patrol(n, Patrol) : null,
        HideVolumes = HideVolumes,
        HidingViews = [Under(HideVolumes[0]), Under(HideVolumes[1]), Under(HideVolumes[2])],
        CrawlSpaces = CrawlSpaces,
        NoiseMarker = new Vector3(0f, 0f, 0f),
        DeathCamera = new Spot("DieCam", new Vector3(0f, 1.6f, 0f)),
    };

    private static Spot Under(Area volume) => new("View" + volume.Name, volume.FloorCenter + new Vector3(0f, 0.25f, 0f));
}
