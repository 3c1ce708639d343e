/*
 * Numbers the statistics of upgrades; ToString gives the names exactly as spelt, so renaming a
 * member changes that text.
 */
namespace Delvara.Game.Data;

public enum UpgradeType
{
    Load = 0,
    LoadingSpeed = 1,
    Loadpertrans = 2,
    Miners = 3,
    MiningSpeed = 4,
    MovementSpeed = 5,
    TotalExtraction = 6,
    TotalTransportation = 7,
    Transporters = 8,
    Walkingspeed = 9,
    Wh_loadingspeed = 10,
    WorkerCapacity = 11,
}
