/*
 * Maps a quantity to its text through one stateless switch, so editing a string here also changes
 * the key its translation is looked up by.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Entities.Upgrade;

/// <summary>The shown English text of each upgradable quantity, also its translation key.</summary>
public static class UpgradeTypeText
{
    /// <summary>
    /// Two types share "Loading Speed", so a text cannot be mapped back to one type. A value
    /// without an arm gives an empty string instead of throwing.
    /// </summary>
    public static string Of(UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Load => "Load",
        UpgradeType.LoadingSpeed => "Loading Speed",
        UpgradeType.Loadpertrans => "Load per Transporter",
        UpgradeType.Miners => "Miners",
        UpgradeType.MiningSpeed => "Mining Speed",
        UpgradeType.MovementSpeed => "Movement Speed",
        UpgradeType.TotalExtraction => "Total Extraction",
        UpgradeType.TotalTransportation => "Total Transportation",
        UpgradeType.Transporters => "Transporters",
        UpgradeType.Walkingspeed => "Walking Speed",
        UpgradeType.Wh_loadingspeed => "Loading Speed",
        UpgradeType.WorkerCapacity => "Worker Capacity",
        _ => string.Empty,
    };
}
