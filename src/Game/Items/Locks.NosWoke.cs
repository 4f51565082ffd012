namespace FiveDawns.Game.Items;

public partial class Locks
{
    /// <summary>True once the placed book has woken the third chaser; furniture noises reach it only then. Set by the book place.</summary>
    public bool NosWoke;
}
