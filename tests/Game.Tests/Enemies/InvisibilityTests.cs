/*
 * Tests how InvisibiltyTrigger hides the ghost's body, hair and sight in zones that carry its tag,
 * and restores them on leaving. The trigger callbacks are called by hand with a collider, so no
 * frames or physics are needed.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Tests.Enemies;

public class InvisibilityTests
{
    [Fact]
    public void InsideAnInvisZoneTheGhostIsNotDrawnAndLeavingAlwaysRestoresHer()
    {
        var fixture = new ComponentFixture();
        var ghost = fixture.Scene.CreateObject("Quillane");
        var body = ghost.CreateChild("Body").Add(new MeshRenderer());
        var hair = ghost.CreateChild("Hair").Add(new MeshRenderer());
        // Starts as having detected someone, so the check after entering proves that this is
        // cleared and not just false from the beginning.
        var sight = ghost.Add(new QuillaneRaycast { detected = true });
        var trigger = ghost.Add(new InvisibiltyTrigger { QuillaneBody = body, QuillaneHair = hair, QuillaneScript2 = sight });
        var zone = fixture.Scene.CreateObject("Corner");
        zone.Tag = InvisibiltyTrigger.InvisTag;
        var zoneCollider = zone.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });

        trigger.OnTriggerEnter(zoneCollider);
        Assert.True(trigger.InInvisibleMode);
        // One true value among the four fails this, so drawing, sight and the stored detection
        // must all be off.
        Assert.False(body.Enabled || hair.Enabled || sight.Enabled || sight.detected);
        Assert.Contains(fixture.Log.Lines, l => l.Message == "TriggerEntered");

        trigger.OnTriggerExit(zoneCollider);
        Assert.False(trigger.InInvisibleMode);
        Assert.True(body.Enabled && hair.Enabled && sight.Enabled);

        // Switches the body off without entering a zone. Leaving must still bring it back, so the
        // restore does not depend on InInvisibleMode being set.
        body.Enabled = false;
        trigger.OnTriggerExit(zoneCollider);
        Assert.True(body.Enabled);
    }

    [Fact]
    public void ZonesWithOtherTagsChangeNothing()
    {
        var fixture = new ComponentFixture();
        var ghost = fixture.Scene.CreateObject("Quillane");
        var body = ghost.Add(new MeshRenderer());
        var trigger = ghost.Add(new InvisibiltyTrigger { QuillaneBody = body });
        // This collider's object has no zone tag, and the tag alone decides whether the ghost
        // vanishes.
        trigger.OnTriggerEnter(fixture.Scene.CreateObject("Room").Add(new BoxCollider()));
        Assert.False(trigger.InInvisibleMode);
        Assert.True(body.Enabled);
    }
}
