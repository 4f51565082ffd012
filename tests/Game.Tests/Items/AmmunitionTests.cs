/*
 * Checks what pressing shells does to the gun's load, the shells, the sound and the messages. Each
 * test builds an ItemScene, places shells two metres ahead of the eye and drives the real ray and
 * hand button through Press or LookAt. The outcome is then read from the rig, whose text timer
 * lock is on while a message shows.
 */
namespace FiveDawns.Game.Tests.Items;

public class AmmunitionTests
{
    /// <summary>
    /// The rows walk up to the cap: 0 becomes 1 with no message, 1 becomes 2 and reports a full
    /// gun, and at 2 the shells stay, no sound starts, yet the message still shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true, false)]
    [InlineData(1f, 2f, true, true)]
    [InlineData(2f, 2f, false, true)]
    public void ShellsLoadUpToTwoAndSayWhenTheGunIsFull(float before, float after, bool taken, bool reloadedShown)
    {
        var s = new ItemScene();
        s.Inventory.HasShotgun = true;
        s.Rig.Shoot.AmmoCount = before;
        var shells = s.Item("ammo", ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(shells));

        Assert.Equal(after, s.Rig.Shoot.AmmoCount);
        Assert.Equal(taken, shells.IsDestroyed);
        Assert.Equal(taken ? 1 : 0, s.Sounding(s.Ray.AmmoSound));
        Assert.Equal(reloadedShown, s.Shown(s.Ray.Shotgunreloaded));
        Assert.Equal(reloadedShown, s.Rig.Locks.textTimerOnOff);
        Assert.False(s.Shown(s.Ray.NeedShotgun));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheMagazineShotgunTheShellsStay(bool holdsTheFlareGun)
    {
        var s = new ItemScene();
        // HasShootgun and HasShotgun are separate flags: with only the first one set, the shells
        // are refused.
        s.Inventory.HasShootgun = holdsTheFlareGun;
        var shells = s.Item("ammo", ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(shells));

        Assert.False(shells.IsDestroyed);
        Assert.Equal(0f, s.Rig.Shoot.AmmoCount);
        Assert.True(s.Shown(s.Ray.NeedShotgun));
        Assert.True(s.Rig.Locks.textTimerOnOff);
    }

    [Fact]
    public void ShellsShowTheirNameWithTheRing()
    {
        var s = new ItemScene();
        var shells = s.Item("ammo", ItemScene.Ahead(2f));
        s.LookAt(ItemScene.Middle(shells));

        // The ray needs a frame to notice what the eye was turned to; nothing is pressed here.
        s.Fixture.Frames(1);

        Assert.True(s.Shown(s.Ray.AmmoText));
        Assert.True(s.Shown(s.Ray.Ring));
        Assert.True(s.Shown(s.Ray.HandButton));
    }

    [Fact]
    public void TheMessagesGoAfterThreeSeconds()
    {
        var s = new ItemScene();
        var shells = s.Item("ammo", ItemScene.Ahead(2f));
        s.Press(ItemScene.Middle(shells));

        // 2.9 s and then 3.1 s bracket the three-second life of the message; the lock must be
        // released with it.
        s.Fixture.Seconds(2.9);
        Assert.True(s.Shown(s.Ray.NeedShotgun));
        s.Fixture.Seconds(0.2);
        Assert.False(s.Shown(s.Ray.NeedShotgun));
        Assert.False(s.Rig.Locks.textTimerOnOff);
    }
}
