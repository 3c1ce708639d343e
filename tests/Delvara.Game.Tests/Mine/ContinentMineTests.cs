/*
 * Plays the first shift of a mine in three continents and checks the layout of the top bar. Both
 * classes shape a save through MineFixture.WithSave, which stores it and boots a second game from
 * it, so the scene sets itself up from saved data. The shift has to run from shaft to elevator to
 * warehouse, because each station carries on what the one before it delivered.
 */
using Delvara.Game.Core.Save;
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Mine;

/// <summary>A mine of every continent opens in its own currency and runs its first shift.</summary>
public sealed class ContinentMineTests
{
    [Theory]
    [InlineData(0, ContinentType.Grass)]
    [InlineData(7, ContinentType.Sand)]
    [InlineData(14, ContinentType.Sakura)]
    public void The_first_shaft_of_a_mine_is_bought_and_its_load_reaches_the_continents_cash(int mine, ContinentType continent)
    {
        var fixture = MineFixture.WithSave(data =>
        {
            // Fills the list up to the wanted index with five mines to a continent: index 7
            // becomes continent 1, mine 2, and index 14 becomes continent 2, mine 4.
            while (data.Mines.Count <= mine)
            {
                int count = data.Mines.Count;
                data.Mines.Add(new MineSavegame { ContinentIndex = count / 5, MineIndex = count % 5 });
            }

            data.CurrentMineUnlocked = mine;
            data.CurrentMine = mine;
        });
        var data = fixture.Game.Data;
        data.SetCashByContinent(1000, continent);
        double grass = data.CashByContinent(ContinentType.Grass);

        fixture.Tap("Mine/Corridors/Tier1/InitGroup/ButtonNewShaft");
        fixture.Run(1);
        Assert.Equal(1, fixture.Mine.NumberActiveCorridor);
        Assert.Equal(continent, fixture.Mine.Continent);
        double afterPurchase = data.CashByContinent(continent);
        Assert.True(afterPurchase < 1000);

        // Each tap starts one trip, and the 20 seconds let it end before the next station is
        // tapped; tapped too early, that station would find nothing to load.
        fixture.Tap("Mine/Corridors/Tier1/Workers/Worker0");
        fixture.Run(20);
        fixture.Tap("Mine/Elevator/Car");
        fixture.Run(20);
        fixture.Tap("Mine/Ground/Workers/Worker0");
        fixture.Run(20);

        Assert.True(data.CashByContinent(continent) > afterPurchase);
        // In a grass mine this is the very balance that has just grown, so comparing it with its
        // old value makes sense for the other continents alone.
        if (continent != ContinentType.Grass)
        {
            Assert.Equal(grass, data.CashByContinent(ContinentType.Grass));
        }
    }
}

/// <summary>The top bar's name and prestige count never cover each other.</summary>
public sealed class TopBarLayoutTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_mine_name_ends_before_the_prestige_count_when_that_shows(int minesUnlocked, bool prestigeShown)
    {
        var fixture = MineFixture.WithSave(data => data.CurrentMineUnlocked = minesUnlocked);
        var name = fixture.Node("Mine/Canvas/TopBar/MineName");
        var prestige = fixture.Node("Mine/Canvas/TopBar/PrestigeGroup");

        Assert.Equal(prestigeShown, prestige.Active);
        // Positions are taken as centres, so half the width leads to the edge.
        float nameRight = name.LocalPosition.X + (name.Size.X / 2f);
        float prestigeLeft = prestige.LocalPosition.X - (prestige.Size.X / 2f);
        // This works both ways: with the prestige count hidden, the name must reach past the place
        // where the count would begin.
        Assert.Equal(prestigeShown, nameRight <= prestigeLeft);
    }
}
