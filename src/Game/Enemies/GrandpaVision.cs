namespace FiveDawns.Game.Enemies;

/// <summary>The eye of `Grandpa`.</summary>
public class GrandpaVision : ChaserVision
{
    /// <summary>The owning chaser.</summary>
    public Grandpa? morvesa;

    protected override Chaser? Owner => morvesa;
}
