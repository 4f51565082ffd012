using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// Brings `Morvesa` back to its spawn point. Only the respawn the new day calls is here; the knock-out countdown
/// arrives with the weapons.
/// </summary>
public class EnemySpawner : Component
{
    public const string RagdollName = "ragdollmorvesa(Clone)";

    /// <summary>The knock-out countdown runs.</summary>
    public bool EnemyOnOf;

    /// <summary>Seconds counted since the knock-out.</summary>
    public float EnemyTimer;
    public GameObject? Morvesa;
    public Morvesa? MorvesaAI;
    public GameObject? SpawnPoint;
    public NavMeshAgent? AI;

    /// <summary>Puts the chaser back at its spawn point; it walks again 0.1 s later, whatever the enemy selection.</summary>
    public void RespawnMorvesa()
    {
        if (SceneRefs.Has(MorvesaAI, this, nameof(MorvesaAI))) MorvesaAI.Enabled = false;
        MoveToSpawn();
        StartRoutine(nameof(RespawnMorvesa2));
        DestroyRagdoll();
        if (SceneRefs.Has(AI, this, nameof(AI))) AI.Enabled = true;
    }

    public IEnumerator<Wait> RespawnMorvesa2()
    {
        if (AI is not null) AI.Enabled = false;
        yield return Wait.Seconds(0.1f);
        if (SceneRefs.Has(Morvesa, this, nameof(Morvesa))) Morvesa.SetActive(true);
        MoveToSpawn();
        if (MorvesaAI is not null) MorvesaAI.Enabled = true;
        if (AI is not null) AI.Enabled = true;
        DestroyRagdoll();
        EnemyTimer = 0f;
        if (MorvesaAI is not null) MorvesaAI.walking = true;
    }

    private void MoveToSpawn()
    {
        if (SceneRefs.Has(Morvesa, this, nameof(Morvesa)) && SceneRefs.Has(SpawnPoint, this, nameof(SpawnPoint)))
            Morvesa.Transform.Position = SpawnPoint.Transform.Position;
    }

    private void DestroyRagdoll()
    {
        if (Scene.Find(RagdollName) is { } ragdoll) Scene.Destroy(ragdoll);
    }
}
