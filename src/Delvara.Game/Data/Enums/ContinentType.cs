/*
 * Identifies a continent; BalanceIndexBuilder matches these numbers against a skill's SkillPathID.
 */
namespace Delvara.Game.Data;

public enum ContinentType
{
    Grass = 0,
    Sand = 1,
    Sakura = 2,
}
