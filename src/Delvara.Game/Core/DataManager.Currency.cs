using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>
/// The player's currencies in the save game. The setters only store: the wallet raises the change
/// notifications. An accessor by continent reads Grass for a value that names no continent and
/// writes nothing for it.
/// </summary>
public sealed partial class DataManager
{
    public ContinentType CurrentContinentType => (ContinentType)SavegameData.CurrentContinent;

    /// <summary>The current continent's cash.</summary>
    public double Cash
    {
        get => CashByContinent(CurrentContinentType);
        set => SetCashByContinent(value, CurrentContinentType);
    }

    public double GrassCash { get => SavegameData.Cash; set => SavegameData.Cash = value; }

    public double SandCash { get => SavegameData.SandCash; set => SavegameData.SandCash = value; }

    public double SakuraCash { get => SavegameData.SakuraCash; set => SavegameData.SakuraCash = value; }

    public double SuperCash { get => SavegameData.SuperCash; set => SavegameData.SuperCash = value; }

    public double CashNetWorth
    {
        get => CashNetworthByContinent(CurrentContinentType);
        set => SetCashNetworthByContinent(value, CurrentContinentType);
    }

    public double GrassCashNetWorth { get => SavegameData.CashNetworth; set => SavegameData.CashNetworth = value; }

    public double SandCashNetWorth { get => SavegameData.SandCashNetWorth; set => SavegameData.SandCashNetWorth = value; }

    public double SakuraCashNetWorth { get => SavegameData.SakuraCashNetworth; set => SavegameData.SakuraCashNetworth = value; }

    public double SuperCashNetWorth { get => SavegameData.SuperCashNetworth; set => SavegameData.SuperCashNetworth = value; }

    /// <summary>The current mine's idle rate, in cash per second.</summary>
    public double IdleCash
    {
        get => CurrentMineSavegame.IdleCash;
        set => CurrentMineSavegame.IdleCash = value;
    }

    public double TotalIdleCash => TotalIdleCashByContinent(CurrentContinentType);

    public double CashByContinent(ContinentType continent) => continent switch
    {
        ContinentType.Sakura => SavegameData.SakuraCash,
        ContinentType.Sand => SavegameData.SandCash,
        _ => SavegameData.Cash,
    };

    public void SetCashByContinent(double value, ContinentType continent)
    {
        switch (continent)
        {
            case ContinentType.Sakura:
                SavegameData.SakuraCash = value;
                break;
            case ContinentType.Sand:
                SavegameData.SandCash = value;
                break;
            case ContinentType.Grass:
                SavegameData.Cash = value;
                break;
        }
    }

    public double CashNetworthByContinent(ContinentType continent) => continent switch
    {
        ContinentType.Sakura => SavegameData.SakuraCashNetworth,
        ContinentType.Sand => SavegameData.SandCashNetWorth,
        _ => SavegameData.CashNetworth,
    };

    public void SetCashNetworthByContinent(double value, ContinentType continent)
    {
        switch (continent)
        {
            case ContinentType.Sakura:
                SavegameData.SakuraCashNetworth = value;
                break;
            case ContinentType.Sand:
                SavegameData.SandCashNetWorth = value;
                break;
            case ContinentType.Grass:
                SavegameData.CashNetworth = value;
                break;
        }
    }

    /// <summary>The summed idle rates of the saved mines of one continent.</summary>
    public double TotalIdleCashByContinent(ContinentType continent)
    {
        var total = 0.0;
        foreach (var mine in SavegameData.Mines)
        {
            if (mine.ContinentIndex == (int)continent)
            {
                total += mine.IdleCash;
            }
        }

        return total;
    }

    public int SkillPointByContinent(ContinentType continent) => continent switch
    {
        ContinentType.Sakura => SavegameData.SkillPointSakura,
        ContinentType.Sand => SavegameData.SkillPointSand,
        _ => SavegameData.SkillPointGrass,
    };

    public void SetSkillPointByContinent(int point, ContinentType continent)
    {
        switch (continent)
        {
            case ContinentType.Sakura:
                SavegameData.SkillPointSakura = point;
                break;
            case ContinentType.Sand:
                SavegameData.SkillPointSand = point;
                break;
            case ContinentType.Grass:
                SavegameData.SkillPointGrass = point;
                break;
        }
    }

    public int SkillPointNetworthByContinent(ContinentType continent) => continent switch
    {
        ContinentType.Sakura => SavegameData.SkillPointSakuraNetworth,
        ContinentType.Sand => SavegameData.SkillPointSandNetworth,
        _ => SavegameData.SkillPointGrassNetworth,
    };

    public void SetSkillPointNetworthByContinent(int point, ContinentType continent)
    {
        switch (continent)
        {
            case ContinentType.Sakura:
                SavegameData.SkillPointSakuraNetworth = point;
                break;
            case ContinentType.Sand:
                SavegameData.SkillPointSandNetworth = point;
                break;
            case ContinentType.Grass:
                SavegameData.SkillPointGrassNetworth = point;
                break;
        }
    }

    public int SkillPointFromCashByContinent(ContinentType continent) => continent switch
    {
        ContinentType.Sakura => SavegameData.SkillPointSakuraBuyCash,
        ContinentType.Sand => SavegameData.SkillPointSandBuyCash,
        _ => SavegameData.SkillPointGrassBuyCash,
    };

    public void SetSkillPointFromCashByContinent(int point, ContinentType continent)
    {
        switch (continent)
        {
            case ContinentType.Sakura:
                SavegameData.SkillPointSakuraBuyCash = point;
                break;
            case ContinentType.Sand:
                SavegameData.SkillPointSandBuyCash = point;
                break;
            case ContinentType.Grass:
                SavegameData.SkillPointGrassBuyCash = point;
                break;
        }
    }
}
