namespace FiveDawns.Game.Enemies;

/// <summary>A chaser that hears: noise sources raise <see cref="goitem"/> and it runs to the noise marker.</summary>
public abstract class HearingChaser : Chaser
{
    /// <summary>Go to the noise marker; set by noise sources, cleared on arrival and by every chase frame.</summary>
    public bool goitem;

    protected override void NoiseBlock() => RunToNoiseMarker(ref goitem);

    protected override void ForgetNoise() => goitem = false;
}
