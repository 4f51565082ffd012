/*
 * Builds the whole house and runs it untouched for two seconds, requiring a clean log.
 */
namespace FiveDawns.Game.Tests.Items.House;

public class HouseItemsBuildTests
{
    [Fact]
    public void TheHouseWithItsItemsRunsWithoutAWarning()
    {
        var world = new HouseWorld();
        world.Seconds(2);

        Assert.Empty(world.Problems);
    }
}
