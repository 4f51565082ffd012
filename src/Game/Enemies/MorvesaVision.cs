namespace FiveDawns.Game.Enemies;

/// <summary>The eye of `Morvesa`.</summary>
public class MorvesaVision : ChaserVision
{
    /// <summary>The owning chaser.</summary>
    public Morvesa? morvesa;

    protected override Chaser? Owner => morvesa;
}
