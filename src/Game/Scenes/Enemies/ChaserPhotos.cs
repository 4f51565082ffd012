using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Debug set-ups of the real house for pictures of the chasers: one chaser caught mid-stride under the hall lamp, or
/// a capture, frozen in its jumpscare. Built like the house scene; the staging runs in the first seconds and then
/// stops the clock, so any later frame is the picture. Not in the game's scene list; a host registers them to shoot.
/// </summary>
public static class ChaserPhotos
{
    public enum Shot
    {
        Morvesa,
        Grandpa,
        Nos,
        Jumpscare,
    }

    /// <summary>A scene builder for one shot.</summary>
    public static Action<Scene> Builder(Shot shot) => scene => Build(scene, shot);

    public static void Build(Scene scene, Shot shot)
    {
        var house = HouseBuilder.Build(scene);
        var player = PlayerRig.Build(scene, house);
        HouseItems.Build(scene, house, player);
        var enemies = EnemiesRig.BuildInHouse(scene, house);
        if (enemies is null) return;
        scene.CreateObject("PhotoDirector").Add(new Director { Shot = shot, Enemies = enemies });
    }

    private sealed class Director : Component
    {
        private static readonly Vector3 Subject = new(-0.6f, HouseLayout.GroundFloorY, 2.3f);
        private static readonly Vector3 Lens = new(0.1f, 1.35f, 5.0f);

        public Shot Shot;
        public HouseEnemies Enemies = null!;

        protected override void Start() => StartRoutine(Shot == Shot.Jumpscare ? Capture() : Portrait());

        private IEnumerator<Wait> Portrait()
        {
            var subject = Shot switch { Shot.Morvesa => Enemies.Morvesa, Shot.Grandpa => Enemies.Grandpa, _ => Enemies.Nos };
            HideHud();
            yield return Wait.Seconds(0.2f);
            foreach (var chaser in new[] { Enemies.Morvesa, Enemies.Grandpa, Enemies.Nos })
                if (chaser is not null && chaser != subject) chaser.Outer.SetActive(false);
            Scene.FindWithTag(PlayerTags.Player)?.SetActive(false);
            if (subject is null) yield break;
            subject.Chaser.Enabled = false;
            subject.Agent.Warp(Subject);
            subject.Agent.Enabled = false;
            // Half turned, the old man shows his stoop.
            subject.Root.Transform.Rotation = Rotations.Euler(0f, subject.Chaser is Grandpa ? 108f : 176f, 0f);
            subject.Animator.Play(ChaserStates.Walk, 0.3f);
            subject.Animator.Speed = 0f;
            var camera = Scene.CreateObject("PhotoCamera", Lens);
            camera.Transform.LookAt(Subject + new Vector3(0f, subject.Chaser is NOS ? 1.15f : 0.9f, 0f));
            camera.Add(new Camera { FieldOfView = subject.Chaser is NOS ? 62f : 56f, NearClip = 0.05f, FarClip = 60f, Depth = 50, BackgroundColor = HouseLighting.NightSky });
            yield return Wait.Seconds(0.3f);
            Time.TimeScale = 0f;
        }

        // The third chaser sees the player down the hall, runs at him and catches him; the picture is the lunge.
        private IEnumerator<Wait> Capture()
        {
            HideHud();
            foreach (var chaser in new[] { Enemies.Morvesa, Enemies.Grandpa })
                chaser?.Outer.SetActive(false);
            var player = Scene.FindWithTag(PlayerTags.Player)!;
            player.Transform.Position = new Vector3(-0.5f, 0.03f, 4.2f);
            player.Transform.Rotation = Rotations.Euler(0f, 0f, 0f);
            yield return Wait.Seconds(2.2f);
            if (Enemies.Nos is not { } nos) yield break;
            // Whatever the stored choices say: the picture needs the third chaser, at a hard difficulty's pace.
            nos.Outer.SetActive(true);
            nos.Root.SetActive(true);
            nos.Chaser.chaseSpeed = 3.5f;
            nos.Agent.Warp(new Vector3(-0.5f, 0f, -3.5f));
            nos.Root.Transform.Rotation = Rotations.Euler(0f, 180f, 0f);
            nos.Chaser.chasing = true;
            yield return Wait.UntilTrue(() => nos.JumpscareCam.ActiveSelf);
            yield return Wait.Seconds(0.45f);
            Time.TimeScale = 0f;
        }

        // The play controls would cover the picture; the day cycle hides them at a capture once it lands.
        private void HideHud()
        {
            if (Scene.FindWithTag(PlayerTags.Player)?.GetComponent<CharacterControl>()?.Canvass is { } hud) hud.SetActive(false);
        }
    }
}
