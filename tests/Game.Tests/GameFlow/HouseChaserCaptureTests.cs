/*
 * Lets the first chaser catch the player in the real house and follows the capture to the second
 * day, checking that her thrown camera is back at its rest pose and that the log holds only Info
 * lines.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Enemies;
using FiveDawns.Game.Tests.Enemies;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>A chaser's own capture in the real house, carried through the day cycle to the next morning.</summary>
public class HouseChaserCaptureTests
{
    [Fact]
    public void ACaptureByTheFirstChaserPutsHerThrownCameraBackAtItsRestPoseAndWarnsOfNothing()
    {
        var house = new HouseChase(selector: 1, nos: 0);
        house.Game.SkipWakeUp();
        var days = house.Scene.FindComponent<DaysManager>()!;
        // Both stand at x -0.5, 8.7 apart along z (4.2 to -4.5).
        HouseChase.PutChaser(house.Morvesa, new Vector3(-0.5f, 0f, -4.5f), 180f);
        house.PutPlayer(new Vector3(-0.5f, 0f, 4.2f), 180f);
        Assert.True(house.Until(() => house.CaughtBy(house.Morvesa), 9));
        // Both conditions must hold at once: the new day has begun and her camera is off, so its
        // position is not read in mid-throw.
        Assert.True(house.Until(() => days.DaysCounter == 2f && !house.Morvesa.JumpscareCam!.ActiveSelf, 11));
        house.Game.Frames(1);

        var camera = house.Morvesa.JumpscareCam!.Transform;
        var rest = house.Morvesa.Transform.Find(ChaserRig.JumpscareRestName)!;
        Assert.True(Vector3.Distance(rest.Position, camera.Position) < 0.01f, "camera at " + camera.Position + ", rest " + rest.Position);
        Assert.True(house.Morvesa.CamRig!.IsKinematic);
        Assert.Same(days.JumpscareCam1, house.Morvesa.JumpscareCam);
        Assert.DoesNotContain(house.Game.Log.Lines, l => l.Level != LogLevel.Info);
    }
}
