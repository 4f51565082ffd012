using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// Brings `Grandpa` back to its spawn point. Only the respawn the new day calls is here; the knock-out countdown
/// arrives with the weapons.
/// </summary>
public class GrandpaRespawn : Component
{
    public const string RagdollName = "ragdollgrandpa(Clone)";

    /// <summary>The knock-out countdown runs.</summary>
    public bool EnemyOnOf;

    /// <summary>Seconds counted since the knock-out.</summary>
    public float EnemyTimer;
    public GameObject? Grandpa;
    public Grandpa? GrandpaAI;
    public GameObject? SpawnPoint;
    public NavMeshAgent? AI;

    /// <summary>Puts the chaser back at its spawn point; it walks again 0.1 s later, whatever the enemy selection.</summary>
    public void RespawnGrandpa()
    {
        if (SceneRefs.Has(GrandpaAI, this, nameof(GrandpaAI))) GrandpaAI.Enabled = false;
        MoveToSpawn();
        StartRoutine(nameof(RespawnGrandpa2));
        DestroyRagdoll();
        if (SceneRefs.Has(AI, this, nameof(AI))) AI.Enabled = true;
    }

    public IEnumerator<Wait> RespawnGrandpa2()
    {
        yield return Wait.Seconds(0.1f);
        if (SceneRefs.Has(Grandpa, this, nameof(Grandpa))) Grandpa.SetActive(true);
        MoveToSpawn();
        if (GrandpaAI is not null) GrandpaAI.Enabled = true;
        if (AI is not null) AI.Enabled = true;
        DestroyRagdoll();
        EnemyTimer = 0f;
        if (GrandpaAI is not null) GrandpaAI.walking = true;
    }

    private void MoveToSpawn()
    {
        if (SceneRefs.Has(Grandpa, this, nameof(Grandpa)) && SceneRefs.Has(SpawnPoint, this, nameof(SpawnPoint)))
            Grandpa.Transform.Position = SpawnPoint.Transform.Position;
    }

    private void DestroyRagdoll()
    {
        if (Scene.Find(RagdollName) is { } ragdoll) Scene.Destroy(ragdoll);
    }
}
