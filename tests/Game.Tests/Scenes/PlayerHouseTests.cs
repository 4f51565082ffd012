using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.Scenes;

public class PlayerHouseTests
{
    [Fact]
    public void ThePlayersSideOfTheHouseIsWiredWithoutAGap()
    {
        PlayerObjects? player = null;
        var fixture = new ComponentFixture(scene =>
        {
            PlayerWorld.Floor(scene, "BedroomFloor", HouseLayout.PlayerStartPosition - new Vector3(0f, 0.5f, 0f), new Vector3(6f, 1f, 6f));
            player = PlayerHouse.Build(scene);
        });

        fixture.Seconds(2.0);

        Assert.DoesNotContain(fixture.Log.Lines, l => l.Level != LogLevel.Info);
        Assert.Equal(PlayerTags.Player, player!.Player.Tag);
        Assert.True(player.Capsule.IsGrounded);
        Assert.Equal(HouseLayout.PlayerStartPosition.X, player.Player.Transform.Position.X, 2);
        Assert.True(fixture.Scene.FindComponent<FiveDawns.Game.FrontEnd.PlayfabManager>()!.Enabled);
    }
}
