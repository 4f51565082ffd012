using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// Brings `NOS` back to its spawn point. Only the respawn the new day calls is here; the knock-out countdown
/// arrives with the weapons.
/// </summary>
public class NosRespawn : Component
{
    public const string RagdollName = "ragdollNos(Clone)";

    /// <summary>The knock-out countdown runs.</summary>
    public bool EnemyOnOf;

    /// <summary>Seconds counted since the knock-out.</summary>
    public float EnemyTimer;
    public GameObject? Nos;
    public NOS? NOSai;
    public GameObject? SpawnPoint;
    public NavMeshAgent? AI;

    /// <summary>Puts the chaser back at its spawn point; it walks again 0.1 s later, whatever the enemy selection.</summary>
    public void RespawnNOS()
    {
        if (SceneRefs.Has(NOSai, this, nameof(NOSai))) NOSai.Enabled = false;
        MoveToSpawn();
        StartRoutine(nameof(RespawnNos2));
        DestroyRagdoll();
        if (SceneRefs.Has(AI, this, nameof(AI))) AI.Enabled = true;
    }

    public IEnumerator<Wait> RespawnNos2()
    {
        yield return Wait.Seconds(0.1f);
        if (SceneRefs.Has(Nos, this, nameof(Nos))) Nos.SetActive(true);
        MoveToSpawn();
        if (NOSai is not null) NOSai.Enabled = true;
        if (AI is not null) AI.Enabled = true;
        DestroyRagdoll();
        EnemyTimer = 0f;
        if (NOSai is not null) NOSai.walking = true;
    }

    private void MoveToSpawn()
    {
        if (SceneRefs.Has(Nos, this, nameof(Nos)) && SceneRefs.Has(SpawnPoint, this, nameof(SpawnPoint)))
            Nos.Transform.Position = SpawnPoint.Transform.Position;
    }

    private void DestroyRagdoll()
    {
        if (Scene.Find(RagdollName) is { } ragdoll) Scene.Destroy(ragdoll);
    }
}
