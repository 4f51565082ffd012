namespace FiveDawns.Game.GameFlow;

public partial class StartNewDay
{
    private void ApplyMusic(int music)
    {
        _ = music;
    }

    private void SetFog()
    {
    }
}
