namespace FiveDawns.Game.Enemies;

/// <summary>The eye of `NOS`.</summary>
public class NosVision : ChaserVision
{
    /// <summary>The owning chaser.</summary>
    public NOS? morvesa;

    protected override Chaser? Owner => morvesa;
}
