namespace FiveDawns.Game.Items;

// The places the interaction ray acts on. Each one checks the item in the hand and changes the house once its puzzle
// is built; until then a press on the place does nothing.
public partial class Locks
{
    public void Rope() { }

    public void Padlock() { }

    public void PlaceBattery() { }

    public void OpenGarage() { }

    public void PlaceHandle() { }

    public void NewKeyLock() { }

    public void TeddyTask() { }

    public void CheckCellar() { }

    public void Lore() { }

    public void Escapedoor() { }

    public void Screw1() { }

    public void Screw2() { }

    public void Screw1Mine() { }

    public void Screw2Mine() { }

    public void Screw33() { }

    public void Screw44() { }

    public void ERopeChain() { }

    public void ActivateLever() { }

    public void PlaceBook() { }

    public void PianoDoor() { }

    public void Box() { }

    public void panel() { }

    public void Wind() { }

    public void Ammo() { }
}
