/*
 * Opens the house, lets two seconds pass for the player to settle, and checks that he stands on
 * the upper floor at his start position with his references wired.
 */
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.Scenes;

public class PlayerHouseTests
{
    [Fact]
    public void ThePlayerWakesBesideHisBedInAHouseWiredWithoutAGap()
    {
        var game = new GameFixture().Open(GameScenes.HouseIndex);

        game.Seconds(2.0);

        // Anything logged at a level other than Info fails the test, so a warning raised while the
        // scene starts is enough.
        Assert.DoesNotContain(game.Log.Lines, l => l.Level != LogLevel.Info);
        var player = game.Scene.FindWithTag(PlayerTags.Player)!;
        var controller = player.GetComponent<CharacterControl>()!;
        Assert.True(player.GetComponent<FiveDawns.Platform.Physics.CharacterController>()!.IsGrounded);
        // Compared to one decimal, which leaves room for a slight shift while he settles.
        Assert.Equal(HouseLayout.PlayerStartPosition.X, player.Transform.Position.X, 1);
        Assert.Equal(HouseLayout.PlayerStartPosition.Z, player.Transform.Position.Z, 1);
        Assert.InRange(player.Transform.Position.Y, HouseLayout.UpperFloorY - 0.05f, HouseLayout.UpperFloorY + 0.05f);
        Assert.NotNull(controller.CrouchBlocker7);
        Assert.True(game.Scene.FindComponent<PlayfabManager>()!.Enabled);
    }
}
