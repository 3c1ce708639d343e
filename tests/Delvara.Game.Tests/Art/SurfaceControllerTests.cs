/*
 * Checks the surface scene that SurfaceController builds for a continent: its skins and extras,
 * where the buildings stand, and its movement. The layout is measured in world units with the
 * screen edges at -5.4 and 5.4, and movement comes only from calling Update.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Mine.Visuals;

namespace Delvara.Game.Tests.Art;

public sealed class SurfaceControllerTests
{
    [Theory]
    [InlineData(ContinentType.Grass, "grass", false, false)]
    [InlineData(ContinentType.Sand, "sand", true, false)]
    [InlineData(ContinentType.Sakura, "sakura", false, true)]
    public void Each_continent_gets_its_pictures_and_only_its_extras(ContinentType continent, string skin, bool sandExtras, bool blossoms)
    {
        SurfaceController surface = SurfaceController.Create(new Node("World"), continent);

        // The cast makes it a rule that direct children of the surface node carry a SpriteVisual.
        Assert.All(surface.Node.Children, n => Assert.Equal(skin, ((SpriteVisual)n.Visual!).Skin));
        Assert.Equal(sandExtras, surface.Sun is not null);
        Assert.Equal(sandExtras, surface.Sand is not null);
        Assert.Equal(blossoms, surface.Blossoms.Count > 0);
    }

    [Fact]
    public void The_buildings_stand_on_the_surface_bottom_at_the_screen_edges()
    {
        SurfaceController surface = SurfaceController.Create(new Node("World"), ContinentType.Grass);
        Node house = surface.ElevatorHouse;
        Node warehouse = surface.Warehouse;

        // Subtracting half the width gives the left edge, so the house is taken to be centred on
        // its x position.
        Assert.Equal(-5.4f, house.LocalPosition.X - house.Size.X / 2f, 3);
        Assert.Equal(5.4f, warehouse.LocalPosition.X + warehouse.Size.X / 2f, 3);
        float bottom = surface.Background.LocalPosition.Y;
        Assert.Equal(bottom, SurfaceController.GroundY, 3);
        Assert.All([house, warehouse], b =>
        {
            // With the pivot at 1 the node's position marks the foot of the building, which is why
            // it can be compared with the ground directly.
            Assert.Equal(1f, b.Pivot.Y);
            Assert.Equal(bottom, b.LocalPosition.Y, 3);
        });
        Assert.Equal(9.6f, bottom + surface.Background.Size.Y, 3);
        // Tier 0 stands at 3.04, so the ground lies at 6.34 and the background reaches from there
        // up to 9.6.
        Assert.Equal(UndergroundController.GetTierBackgroundHeight(0) + 3.3f, bottom, 3);
    }

    [Fact]
    public void Petals_keep_falling_within_the_sky_and_clouds_drift()
    {
        SurfaceController surface = SurfaceController.Create(new Node("World"), ContinentType.Sakura);
        float cloudX = surface.Clouds[0].LocalPosition.X;
        // 600 steps of a thirtieth of a second make 20 seconds in small steps, as frames would.
        for (int i = 0; i < 600; i++)
        {
            surface.Update(1f / 30f);
        }

        Assert.NotEqual(cloudX, surface.Clouds[0].LocalPosition.X);
        Assert.All(surface.Blossoms, p => Assert.InRange(p.LocalPosition.Y, SurfaceController.GroundY, 9.6f));
        // Clouds may go 2.1 units past the screen edges before they count as lost.
        Assert.All(surface.Clouds, c => Assert.InRange(c.LocalPosition.X, -7.5f, 7.5f));
    }
}
