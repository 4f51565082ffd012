using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// A debug set-up of the real house for a picture of the items at work: the player stands at the chest of drawers
/// in his bedroom, opens the lower drawer, takes the hammer out of it and holds it in front of the open drawer, in
/// which a battery waits. Built like the house scene; the staging runs in the first two seconds.
/// </summary>
public static class HoldingItemShot
{
    public const string SceneName = "HoldingItemShot";

    public static void Build(Scene scene)
    {
        var house = HouseBuilder.Build(scene);
        var player = PlayerRig.Build(scene, house);
        var items = HouseItems.Build(scene, house, player);
        Enemies.EnemiesRig.BuildInHouse(scene, house);
        scene.CreateObject("ShotDirector").Add(new Director { House = house, Player = player, Items = items });
    }

    private sealed class Director : Component
    {
        public HouseObjects House = null!;
        public PlayerObjects Player = null!;
        public HouseItemObjects Items = null!;

        protected override void Start() => StartRoutine(Stage());

        private IEnumerator<Wait> Stage()
        {
            var drawer = Items.Drawers[1].Transform;
            Empty(drawer);
            Lay("hammer", drawer, 0.1f);
            Lay("Battery", drawer, -0.18f);
            Player.Player.Transform.Position = new Vector3(-7.45f, HouseLayout.UpperFloorY + 0.05f, 2.05f);
            yield return Wait.Seconds(0.2f);
            LookAt(drawer.Position);
            yield return Wait.Seconds(0.1f);
            Items.Rig.Ray.Pickup = true;
            yield return Wait.Seconds(0.8f);
            LookAt(Middle("hammer"));
            yield return Wait.Seconds(0.1f);
            Items.Rig.Ray.Pickup = true;
            yield return Wait.Seconds(0.2f);
            LookAt(drawer.Position + new Vector3(0.12f, 0.25f, 0f));
        }

        // Whatever the chosen arrangement keeps in the drawer would stand in the picture's way.
        private void Empty(Transform drawer)
        {
            foreach (var thing in Scene.Objects)
                if (thing.ActiveInHierarchy && thing.GetComponent<FollowPart>() is { Part: var part } && part == drawer) thing.SetActive(false);
        }

        // Lays the item of that tag on the drawer's floor, beside the middle by the given sideways offset.
        private void Lay(string tag, Transform drawer, float sideways)
        {
            if (Scene.FindWithTag(tag) is not { } item) return;
            var floor = drawer.Position - (drawer.Forward * 0.22f) + (drawer.Right * sideways) - new Vector3(0f, 0.09f, 0f);
            var collider = item.GetComponent<BoxCollider>()!;
            item.Transform.Position = floor - new Vector3(0f, collider.Center.Y - (collider.Size.Y * 0.5f), 0f);
            item.Transform.Rotation = drawer.Rotation;
            if (item.GetComponent<FollowPart>() is { } ride) ride.Part = drawer;
            else item.Add(new FollowPart { Part = drawer });
        }

        private Vector3 Middle(string tag) =>
            Scene.FindWithTag(tag) is { } item ? item.Transform.TransformPoint(item.GetComponent<BoxCollider>()!.Center) : Vector3.Zero;

        private void LookAt(Vector3 point)
        {
            var to = point - Player.Camera.Transform.Position;
            var flat = MathF.Sqrt((to.X * to.X) + (to.Z * to.Z));
            Player.Player.Transform.Rotation = Rotations.Euler(0f, MathF.Atan2(to.X, -to.Z) * 180f / MathF.PI, 0f);
            Player.Controller.rotationX = MathF.Atan2(-to.Y, flat) * 180f / MathF.PI;
        }
    }
}
