/*
 * Forwards each formatting request to the static NumberFormatter or Localization, so code that
 * takes an IItemTextFormatter can use them through an object.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Core;

/// <summary>Writes item descriptions with the game's number formatter and text table.</summary>
public sealed class ItemTexts : IItemTextFormatter
{
    /// <summary>
    /// One instance can be shared, because the class keeps no state.
    /// </summary>
    public static readonly ItemTexts Instance = new();

    public string MinifyFormat(double amount) => NumberFormatter.MinifyFormat(amount);

    public string MinifyIncomeFactor(double factor) => NumberFormatter.MinifyIncomeFactor(factor);

    public string FormatTimeString(long totalSeconds) => NumberFormatter.FormatTimeString(totalSeconds, false);

    public string Translate(string english) => Localization.Translate(english);
}
