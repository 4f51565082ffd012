using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Tests.GameFlow;

public class CutsceneTests
{
    private sealed class Set
    {
        public Set()
        {
            Fixture = new ComponentFixture(scene =>
            {
                // Creates the object in the state it has before a cutscene: camera and skip button
                // off, the rest on.
                GameObject Obj(string name, bool active)
                {
                    var go = scene.CreateObject(name);
                    go.SetActive(active);
                    return go;
                }
                Manager = scene.CreateObject("Cutscene").Add(new CutsceneManager
                {
                    SkipButton = Obj("SkipButton", false),
                    CutSceneCam = Obj("CutSceneCam", false),
                    Player = Obj("Player", true),
                    Canvas = Obj("Canvas", true),
                    Settings = Obj("Settings", true),
                    CrouchStand = Obj("CrouchStand", true),
                    Drops = Obj("Drops", true),
                    Enemies = Obj("Enemies", true),
                    HandItems = Obj("Hand", true).Add(new handObjectMoves()),
                });
            });
            Fixture.Frames(1);
        }

        public ComponentFixture Fixture { get; }

        public CutsceneManager Manager { get; private set; } = null!;

        /// <summary>
        /// Both properties can be false at once, as in the lead-in, when the enemies are already
        /// hidden but the camera is still off.
        /// </summary>
        public bool Playing => Manager.CutSceneCam!.ActiveSelf && Manager.SkipButton!.ActiveSelf && !Manager.Player!.ActiveSelf
            && !Manager.Canvas!.ActiveSelf && !Manager.Enemies!.ActiveSelf && !Manager.HandItems!.Enabled;

        public bool Ended => !Manager.CutSceneCam!.ActiveSelf && !Manager.SkipButton!.ActiveSelf && Manager.Player!.ActiveSelf
            && Manager.Canvas!.ActiveSelf && Manager.Settings!.ActiveSelf && Manager.CrouchStand!.ActiveSelf
            && Manager.Drops!.ActiveSelf && Manager.Enemies!.ActiveSelf && Manager.HandItems!.Enabled;
    }

    [Fact]
    public void CutsceneShowsItsCameraForSixSecondsAfterALeadIn()
    {
        var s = new Set();
        s.Manager.OnTask();
        Assert.False(s.Manager.Enemies!.ActiveSelf);
        Assert.False(s.Manager.CutSceneCam!.ActiveSelf);
        // The lead-in lasts about 1 second and the camera 6, so the end falls near second 7: still
        // playing at 6.85, over at 7.15.
        s.Fixture.Seconds(1.05);
        Assert.True(s.Playing);
        s.Fixture.Seconds(5.8);
        Assert.True(s.Playing);
        s.Fixture.Seconds(0.3);
        Assert.True(s.Ended);
    }

    [Fact]
    public void SkipEndsTheCutsceneAtOnceAndTheRoutineLeavesTheSameState()
    {
        var s = new Set();
        s.Manager.OnTask();
        s.Fixture.Seconds(2);
        Assert.True(s.Playing);
        s.Manager.Skip();
        Assert.True(s.Ended);
        // Reaches second 7.2, past the point where the routine would have ended by itself, to show
        // that its late steps do not disturb the state Skip left.
        s.Fixture.Seconds(5.2);
        Assert.True(s.Ended);
    }
}
