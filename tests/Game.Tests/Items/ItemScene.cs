using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.Items;

/// <summary>
/// A floor, an eye 1.6 m above it looking down -z, and the item rig with its HUD around it: the interaction ray and
/// the inventory as the house wires them, without the house.
/// </summary>
internal sealed class ItemScene
{
    public const float EyeHeight = 1.6f;

    public ItemScene()
    {
        ItemRigObjects? made = null;
        GameObject? eye = null;
        HandButton? hand = null;
        Fixture = new ComponentFixture(scene =>
        {
            var floor = scene.CreateObject("Floor", new Vector3(0f, -0.5f, 0f));
            floor.Tag = "floor";
            floor.Add(new BoxCollider { Size = new Vector3(60f, 1f, 60f) });
            var player = scene.CreateObject("Player");
            player.Tag = PlayerTags.Player;
            eye = player.CreateChild("Eye", new Vector3(0f, EyeHeight, 0f));
            var canvas = scene.CreateObject("Hud");
            canvas.Add(new Canvas());
            var handButton = Button(canvas, "HandButton");
            var dropButton = Button(canvas, "DropButton");
            made = ItemRig.Build(scene, new ItemRigParts
            {
                Eye = eye,
                Player = player,
                Canvas = canvas,
                HandButton = handButton,
                DropButton = dropButton,
                NameGroup = canvas.CreateChild("ItemText"),
                MessageGroup = canvas.CreateChild("NeedText"),
            });
            hand = handButton.Add(new HandButton { Pressed = made.Ray });
        });
        Rig = made!;
        Eye = eye!;
        Hand = hand!;
    }

    public ComponentFixture Fixture { get; }

    public ItemRigObjects Rig { get; }

    public GameObject Eye { get; }

    public HandButton Hand { get; }

    public InteractItems Ray => Rig.Ray;

    public Interact Inventory => Rig.Inventory;

    public Scene Scene => Fixture.Scene;

    /// <summary>A point straight ahead of the eye at that distance.</summary>
    public static Vector3 Ahead(float distance, float sideways = 0f) => new(sideways, EyeHeight, -distance);

    /// <summary>An item of that tag lying at the point, as the house places them.</summary>
    public GameObject Item(string tag, Vector3 at) => ItemObjects.Place(Scene, tag, at, 0f);

    /// <summary>The middle of an object's box collider, where the ray is sure to meet it.</summary>
    public static Vector3 Middle(GameObject thing) => thing.Transform.TransformPoint(thing.GetComponent<BoxCollider>()!.Center);

    /// <summary>A tagged box (a place, a door, a wall) centred on the point.</summary>
    public GameObject Thing(string tag, Vector3 center, float size = 0.4f, int layer = 0)
    {
        var thing = Scene.CreateObject(tag + "Thing", center);
        thing.Tag = tag;
        thing.Layer = layer;
        thing.Add(new BoxCollider { Size = new Vector3(size) });
        return thing;
    }

    public void LookAt(Vector3 point) => Eye.Transform.LookAt(point);

    /// <summary>Looks at the point, lets the ray see it, and presses the hand button as a tap would.</summary>
    public void Press(Vector3 point)
    {
        LookAt(point);
        Fixture.Frames(1);
        Hand.Press();
        Fixture.Frames(1);
    }

    public bool Shown(GameObject? target) => target is { ActiveSelf: true };

    /// <summary>The clips started on that source since the scene began and still sounding.</summary>
    public int Sounding(AudioSource? source)
    {
        var count = 0;
        foreach (var voice in Scene.GetSystem<AudioSystem>().Voices)
            if (voice.Source == source) count++;
        return count;
    }

    private static GameObject Button(GameObject canvas, string name)
    {
        var go = canvas.CreateChild(name);
        go.Add(new Image()).RectTransform.Place(new Vector2(1f, 0f), new Vector2(-140f, 250f), new Vector2(130f, 130f));
        go.Add(new Button());
        go.SetActive(false);
        return go;
    }
}
