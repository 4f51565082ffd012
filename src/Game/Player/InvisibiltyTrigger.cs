using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Player;

/// <summary>On the ghost: inside a zone tagged "invis" she is not drawn and her line of sight is off.</summary>
public class InvisibiltyTrigger : Component, ITriggerHandler
{
    public const string InvisTag = "invis";

    public MeshRenderer? QuillaneBody;
    public MeshRenderer? QuillaneHair;

    /// <summary>Her line-of-sight component, switched off inside the zone.</summary>
    public QuillaneRaycast? QuillaneScript2;

    /// <summary>True while she is inside an "invis" zone.</summary>
    public bool InInvisibleMode;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(InvisTag)) return;
        SetDrawn(false);
        if (SceneRefs.Has(QuillaneScript2, this, nameof(QuillaneScript2)))
        {
            QuillaneScript2.Enabled = false;
            QuillaneScript2.detected = false;
        }
        Scene.Engine.Log.Info("TriggerEntered");
        InInvisibleMode = true;
    }

    // Leaving always restores her, even if something else had switched her parts off.
    public void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(InvisTag)) return;
        SetDrawn(true);
        if (SceneRefs.Has(QuillaneScript2, this, nameof(QuillaneScript2))) QuillaneScript2.Enabled = true;
        InInvisibleMode = false;
    }

    private void SetDrawn(bool drawn)
    {
        if (SceneRefs.Has(QuillaneBody, this, nameof(QuillaneBody))) QuillaneBody.Enabled = drawn;
        if (SceneRefs.Has(QuillaneHair, this, nameof(QuillaneHair))) QuillaneHair.Enabled = drawn;
    }
}
