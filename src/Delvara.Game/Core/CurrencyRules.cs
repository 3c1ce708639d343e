using Delvara.Game.Art;
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>The fixed relations between continents, mines, chests and their currencies and icons.</summary>
public static class CurrencyRules
{
    public static int MineOrder(int continent, int mineIndex) => mineIndex + (continent * WalletConst.MINES_PER_CONTINENT);

    public static CoinType GetCoinType(ContinentType continentType) => continentType switch
    {
        ContinentType.Sakura => CoinType.SakuraCash,
        ContinentType.Sand => CoinType.SandCash,
        _ => CoinType.Cash,
    };

    public static CoinType GetCoinType(ChestType chestType) => chestType switch
    {
        ChestType.Rare or ChestType.Epic or ChestType.Legendary => CoinType.ChestNormal + (int)chestType,
        _ => CoinType.ChestNormal,
    };

    public static CoinType GetSkillCoinType(ContinentType continentType) => continentType switch
    {
        ContinentType.Sakura => CoinType.SkillPointSakura,
        ContinentType.Sand => CoinType.SkillPointSand,
        _ => CoinType.SkillPointGrass,
    };

    /// <summary>The continent's cash as the texts name it ("CASH", "SAND CASH", "SAKURA CASH").</summary>
    public static string CashName(ContinentType continentType) => continentType switch
    {
        ContinentType.Sakura => WalletConst.SAKURA_CASH_NAME,
        ContinentType.Sand => WalletConst.SAND_CASH_NAME,
        _ => WalletConst.CASH_NAME,
    };

    public static string Sprite(CoinType coinType) => TextSprites.SPRITE[(int)coinType];

    /// <summary>The Sand, Sakura and Grass cash icons, in that order.</summary>
    public static string CoinStringMultipleCash =>
        Sprite(CoinType.SandCash) + Sprite(CoinType.SakuraCash) + Sprite(CoinType.Cash);

    /// <summary>The cash icon once for instant cash of less than 48 hours, three times from 48 hours on.</summary>
    public static string CoinStringByInstantTime(double seconds, string cashSprite) =>
        seconds < WalletConst.LONG_INSTANT_TIME_SECONDS ? cashSprite : string.Concat(Enumerable.Repeat(cashSprite, WalletConst.LONG_INSTANT_TIME_ICONS));
}
