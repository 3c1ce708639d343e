/*
 * Turns the current state of a BoostController into display rows. Build counts the running sources
 * first, because that count decides which operator signs appear and whether a total row is added;
 * it then appends item rows, the purchase row, the ad row and the total in that fixed order.
 * Factor and Time only format numbers for the labels. Nothing is kept between calls: the caller
 * gets a fresh list, empty when no boost runs.
 */
using System.Globalization;
using Delvara.Game.Art;
using Delvara.Game.Core;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Dialogs.Boosts;

/// <summary>
/// The lines of the boost overview: each running item factor, the purchase, the ad boost, and
/// the product of them all when more than one source runs.
/// </summary>
public static class BoostOverviewLines
{
    public static List<BoostOverviewLine> Build(BoostController boosts)
    {
        var lines = new List<BoostOverviewLine>();
        if (!boosts.HaveBoost)
        {
            return lines;
        }

        bool purchase = boosts.CurrentIAPItemBoostFactor > 1;
        int items = boosts.BoostItemRemainTime.Count;
        // Each item factor counts as its own source. Two items plus the purchase give 3, so the
        // purchase row gets the times sign and a total row follows; a single source gets neither.
        int sources = items + (purchase ? 1 : 0) + (boosts.IsInAdBoostTime ? 1 : 0);
        string times = sources > 1 ? BoostConst.TIMES : string.Empty;
        foreach (var (factor, left) in boosts.BoostItemRemainTime)
        {
            string label = factor.ToString(CultureInfo.InvariantCulture) + "x " + Localization.Translate(BoostConst.INCOME_BOOST);
            lines.Add(new(items > 1 ? BoostConst.PLUS : string.Empty, label, Time(left)));
        }

        if (items > 1)
        {
            // Ends the block of item rows joined by plus signs, so the times rows or the total
            // below read as a separate step.
            lines.Add(BoostOverviewLine.Empty);
        }

        if (purchase)
        {
            string label = "2x " + Localization.Translate(BoostConst.INFINITY_BOOST);
            lines.Add(new(times, label, TextSprites.SPRITE[(int)Data.CoinType.Infinity]));
        }

        if (boosts.IsInAdBoostTime)
        {
            string label = Factor(boosts.Skills.AdCurrentx2BoostFactor()) + "x " + Localization.Translate(BoostConst.AD_WATCHED);
            lines.Add(new(times, label, Time(boosts.CurrentAdRemainTime)));
        }

        if (sources >= 2)
        {
            // The total comes from the controller and is not multiplied up from the rows above.
            lines.Add(new(BoostConst.EQUALS, Factor(boosts.TotalBoostFactor) + "x " + Localization.Translate(BoostConst.INCOME), string.Empty));
        }

        return lines;
    }

    private static string Factor(double factor) => NumberFormatter.MinifyIncomeFactor(factor);

    private static string Time(long ticks) => NumberFormatter.FormatTimeString(TimeUtils.Seconds(ticks), false);
}
