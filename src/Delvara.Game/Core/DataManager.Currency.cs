/*
 * Reads and writes the player's cash, super cash, net worth and skill points directly in
 * SavegameData, so a change reaches the store only when Savegame runs. The accessors by continent
 * go through small slot methods, which hand their candidate fields to ContinentSlot and get back a
 * reference to the chosen one. Properties without a continent in their name, such as Cash, first
 * resolve the continent from the save. SavegameData must be loaded before any of this is used,
 * since it is null before InitSaveGameData and again after DeleteAllData.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>
/// The player's currencies in the save game. The setters only store: the wallet raises the change
/// notifications. An accessor by continent reads Grass for a value that names no continent and
/// writes nothing for it.
/// </summary>
public sealed partial class DataManager
{
    // Writes for a value that names no continent land here and are never read back.
    private double _unknownContinentCash;
    /// <summary>
    /// Shared by the three skill-point slots, while the cash and net worth slots share the field
    /// above.
    /// </summary>
    private int _unknownContinentPoints;

    /// <summary>
    /// A plain cast without a range check, so a saved number outside the enum goes through and
    /// takes the default branch of ContinentSlot.
    /// </summary>
    public ContinentType CurrentContinentType => (ContinentType)SavegameData.CurrentContinent;

    /// <summary>The current continent's cash.</summary>
    public double Cash
    {
        get => CashByContinent(CurrentContinentType);
        set => SetCashByContinent(value, CurrentContinentType);
    }

    /// <summary>
    /// The Grass amount is stored in the save field named plainly Cash. That field is therefore not
    /// the current continent's cash: while the player is on Sand, the Cash property above reads
    /// SandCash instead.
    /// </summary>
    public double GrassCash { get => SavegameData.Cash; set => SavegameData.Cash = value; }

    public double SandCash { get => SavegameData.SandCash; set => SavegameData.SandCash = value; }

    public double SakuraCash { get => SavegameData.SakuraCash; set => SavegameData.SakuraCash = value; }

    /// <summary>
    /// One balance for the whole game, so it needs no slot lookup.
    /// </summary>
    public double SuperCash { get => SavegameData.SuperCash; set => SavegameData.SuperCash = value; }

    /// <summary>
    /// Stored separately from the cash balance: setting Cash does not move it, so a caller that
    /// wants both changed must set both.
    /// </summary>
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
        // Goes through Mines[CurrentMine], so it throws if the save has no mine at that index.
        get => CurrentMineSavegame.IdleCash;
        set => CurrentMineSavegame.IdleCash = value;
    }

    /// <summary>
    /// Summed again over the saved mines on each read, not cached.
    /// </summary>
    public double TotalIdleCash => TotalIdleCashByContinent(CurrentContinentType);

    public double CashByContinent(ContinentType continent) => CashSlot(continent, forWrite: false);

    public void SetCashByContinent(double value, ContinentType continent) => CashSlot(continent, forWrite: true) = value;

    public double CashNetworthByContinent(ContinentType continent) => CashNetworthSlot(continent, forWrite: false);

    public void SetCashNetworthByContinent(double value, ContinentType continent) =>
        CashNetworthSlot(continent, forWrite: true) = value;

    /// <summary>The summed idle rates of the saved mines of one continent.</summary>
    public double TotalIdleCashByContinent(ContinentType continent)
    {
        var total = 0.0;
        foreach (var mine in SavegameData.Mines)
        {
            // There is no Grass fallback here, unlike the slot accessors: only mines saved with
            // exactly this index count, and the total stays 0 when none match.
            if (mine.ContinentIndex == (int)continent)
            {
                total += mine.IdleCash;
            }
        }

        return total;
    }

    public int SkillPointByContinent(ContinentType continent) => SkillPointSlot(continent, forWrite: false);

    public void SetSkillPointByContinent(int point, ContinentType continent) =>
        SkillPointSlot(continent, forWrite: true) = point;

    public int SkillPointNetworthByContinent(ContinentType continent) =>
        SkillPointNetworthSlot(continent, forWrite: false);

    public void SetSkillPointNetworthByContinent(int point, ContinentType continent) =>
        SkillPointNetworthSlot(continent, forWrite: true) = point;

    /// <summary>
    /// A third count beside the balance and the net worth, kept in the BuyCash fields; setting one
    /// leaves the other two unchanged.
    /// </summary>
    public int SkillPointFromCashByContinent(ContinentType continent) =>
        SkillPointFromCashSlot(continent, forWrite: false);

    public void SetSkillPointFromCashByContinent(int point, ContinentType continent) =>
        SkillPointFromCashSlot(continent, forWrite: true) = point;

    /// <summary>
    /// Returning a reference lets one method serve both the getter and the setter, where the call
    /// itself is the assignment target. It relies on the amounts being fields of the save object,
    /// because a property cannot be passed by ref. All the references are taken before the
    /// continent is examined, so a null SavegameData throws whichever continent is asked for.
    /// </summary>
    private ref double CashSlot(ContinentType continent, bool forWrite) => ref ContinentSlot(
        continent, forWrite, ref SavegameData.Cash, ref SavegameData.SandCash, ref SavegameData.SakuraCash, ref _unknownContinentCash);

    private ref double CashNetworthSlot(ContinentType continent, bool forWrite) => ref ContinentSlot(
        continent,
        forWrite,
        ref SavegameData.CashNetworth,
        ref SavegameData.SandCashNetWorth,
        ref SavegameData.SakuraCashNetworth,
        ref _unknownContinentCash);

    private ref int SkillPointSlot(ContinentType continent, bool forWrite) => ref ContinentSlot(
        continent,
        forWrite,
        ref SavegameData.SkillPointGrass,
        ref SavegameData.SkillPointSand,
        ref SavegameData.SkillPointSakura,
        ref _unknownContinentPoints);

    private ref int SkillPointNetworthSlot(ContinentType continent, bool forWrite) => ref ContinentSlot(
        continent,
        forWrite,
        ref SavegameData.SkillPointGrassNetworth,
        ref SavegameData.SkillPointSandNetworth,
        ref SavegameData.SkillPointSakuraNetworth,
        ref _unknownContinentPoints);

    private ref int SkillPointFromCashSlot(ContinentType continent, bool forWrite) => ref ContinentSlot(
        continent,
        forWrite,
        ref SavegameData.SkillPointGrassBuyCash,
        ref SavegameData.SkillPointSandBuyCash,
        ref SavegameData.SkillPointSakuraBuyCash,
        ref _unknownContinentPoints);

    /// <summary>
    /// The save-game slot of one continent. A value that names no continent reads the Grass slot and
    /// writes into <paramref name="scratch"/>, which nothing reads.
    /// </summary>
    private static ref T ContinentSlot<T>(
        ContinentType continent, bool forWrite, ref T grass, ref T sand, ref T sakura, ref T scratch)
    {
        switch (continent)
        {
            case ContinentType.Sakura:
                return ref sakura;
            case ContinentType.Sand:
                return ref sand;
            case ContinentType.Grass:
                return ref grass;
            default:
                // With 100 in the Grass slot, writing 50 for such a value leaves the save at 100,
                // and the next read for it returns 100, not 50.
                return ref forWrite ? ref scratch : ref grass;
        }
    }
}
