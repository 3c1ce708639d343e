/*
 * Writes the station's current state into the upgrade dialog's controls. UpdateTitle and
 * UpdateCashGroup run through UpdateData, after a level-up or a change of step for example, while
 * UpdateParam also runs each frame, since the affordable number of levels moves with the cash. To
 * keep that cheap, UpdateParam remembers the last cost and step count and rewrites those texts
 * only when they differ. Without a station the title is empty and the other two leave the controls
 * untouched.
 */
using System.Globalization;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Dialogs.Upgrade;

public sealed partial class DialogUpgrade
{
    /// <summary>
    /// These constants are keys for Localization.Translate as well as English text, so rewording
    /// one also changes the key that is looked up.
    /// </summary>
    public const string TEXT_MINE_SHAFT = "Mine Shaft";
    public const string TEXT_WAREHOUSE = "Warehouse";
    public const string TEXT_ELEVATOR = "Elevator";
    public const string TEXT_LEVEL = "Level";
    public const string TEXT_LEVEL_UP = "Level up";
    public const string TEXT_MAX = "Max";
    public const string TEXT_UPGRADE = "Upgrade";
    public const string TEXT_MAX_REACHED = "Max level reached!";
    public const string TEXT_NEXT_BOOST = "Next boost at level";

    /// <summary>
    /// NaN is unequal to every number, so the first comparison in UpdateParam always writes the
    /// price.
    /// </summary>
    private double _shownCost = double.NaN;
    private int _shownLevels = -1;

    /// <summary>"Mine Shaft 3 Level 25", "Warehouse Level 4", "Elevator Level 9"; empty without a station.</summary>
    public string DialogTitle
    {
        get
        {
            if (Station is not { } station)
            {
                return string.Empty;
            }

            var level = Localization.Translate(TEXT_LEVEL) + " " + Number(station.Level);
            return ManagerArea switch
            {
                ManagerArea.Corridor => Localization.Translate(TEXT_MINE_SHAFT) + " " + Number(CurrentCorridorTier) + " " + level,
                ManagerArea.Ground => Localization.Translate(TEXT_WAREHOUSE) + " " + level,
                ManagerArea.Elevator => Localization.Translate(TEXT_ELEVATOR) + " " + level,
                _ => string.Empty,
            };
        }
    }

    public void UpdateTitle() => BackgroundDialog?.SetTitle(DialogTitle);

    /// <summary>The boost line, the super cash of the next boost level and the level-up label; "Max" at the top level.</summary>
    public void UpdateCashGroup()
    {
        if (Station is not { } station)
        {
            return;
        }

        // The dialog is reused across levels and stations, so each control changed in this branch
        // has to be set again in the normal path below.
        if (station.IsMaxLevel)
        {
            _view.SuperCoinText.Active = false;
            _view.UpgradeCostText.Node.Active = false;
            _view.ButtonLevelUp.SetEnable(false);
            _view.ButtonLevelUpText.Text = Localization.Translate(TEXT_MAX);
            _view.TextNextBoost.Text = Localization.Translate(TEXT_MAX_REACHED);
            _view.LevelUpFillBar.Value = 1f;
            return;
        }

        _view.UpgradeCostText.Node.Active = true;
        _view.ButtonLevelUp.SetEnable(true);
        _view.ButtonLevelUpText.Text = Localization.Translate(TEXT_UPGRADE);
        var next = station.NextBigUpgradeLevel;
        var last = station.LastBigUpgradeAtLevel;
        // Without a boost level ahead there is nothing to count towards: the line and reward stay empty.
        var hasNext = next > station.Level;
        _view.SuperCoinText.Active = hasNext;
        _view.TextNextBoost.Text = hasNext ? Localization.Translate(TEXT_NEXT_BOOST) + " " + Number(next) + "." : string.Empty;
        _view.TextSuperCoin.Text = "+" + station.NextSuperCashGain.ToString(CultureInfo.InvariantCulture);
        // Share of the way from the last boost level to the next: at level 30 between 25 and 50 it
        // is 5 / 25 = 0.2. The float cast avoids integer division, and next != last keeps the
        // divisor from being zero.
        _view.LevelUpFillBar.Value = hasNext && next != last ? (station.Level - last) / (float)(next - last) : 0f;
    }

    /// <summary>The price, the step line and every row; runs every frame while the dialog shows.</summary>
    public void UpdateParam()
    {
        // Rows and items are paired by index below, so nothing is refreshed until the counts
        // match, as when the items have not been created yet.
        if (Station is not { } station || DialogUpgradeItems.Count != station.Rows.Count)
        {
            return;
        }

        var levels = NumberLevelToUpgrade;
        var isMax = station.IsMaxLevel;
        var cost = station.CostStat.ValueAtNextLevel(levels);
        // The Max step yields at least 1 level even at the top, so the step line is forced to x0
        // there.
        var shownLevels = isMax ? 0 : levels;
        if (cost != _shownCost)
        {
            _shownCost = cost;
            _view.UpgradeCostText.SetMoney(cost);
            // A new price can change whether the cash covers it, so the colours are checked again
            // here; changes of the cash itself reach the same callback by another route.
            OnCashChangeCallback();
        }

        if (shownLevels != _shownLevels)
        {
            _shownLevels = shownLevels;
            _view.LevelUpText.Text = Localization.Translate(TEXT_LEVEL_UP) + " x" + Number(shownLevels);
        }

        var coin = CurrencyRules.GetCoinType(Data.CurrentContinentType);
        var anyBonus = false;
        // Runs from the last row to the first because a Total row shows a bonus when any row after
        // it has one. For rows Total, A, B with a bonus on A alone, B leaves anyBonus false, A
        // sets it and Total then picks it up; a Total placed after its parts would miss them.
        for (var i = DialogUpgradeItems.Count - 1; i >= 0; i--)
        {
            var stat = station.Rows[i];
            var bonus = stat.Format.HasFlag(UpgradeRowFormat.Total) ? anyBonus : stat.HasShownBonus;
            anyBonus |= bonus;
            DialogUpgradeItems[i].Refresh(stat, levels, isMax, bonus, coin);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
