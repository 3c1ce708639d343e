/*
 * Turns a manager's rarity or effect id into the skin, animation, text, colour or icon to show.
 * Rarity lookups share one clamped index, while effect lookups go through the description group
 * from ManagerRules.
 */
using Delvara.Game.Art;
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>The pictures and animation names of managers by rarity and effect.</summary>
public static class ManagerLooks
{
    public const string IDLE = "idle";
    public const string WAVE = "wave";

    /// <summary>Figure skins by rarity id − 1.</summary>
    private static readonly string[] Skins = ["junior", "senior", "executive"];
    private static readonly string[] AuraPrefix = ["jun", "sen", "exe"];

    /// <summary>Icons of the description groups: capacity, cost, loading, mining, walking.</summary>
    private static readonly string[] GroupIcons = [ArtNames.ICON_MULTI, ArtNames.ICON_DOWN, ArtNames.ICON_CLOCK, ArtNames.ICON_BOLT, ArtNames.ICON_BOOST];

    public static string Skin(int rarityId) => Skins[RarityIndex(rarityId)];

    /// <summary>
    /// Rarity 2 gives index 1 and so "sen_aura_wave".
    /// </summary>
    public static string AuraWave(int rarityId) => AuraPrefix[RarityIndex(rarityId)] + "_aura_wave";

    public static string AuraIdle(int rarityId) => AuraPrefix[RarityIndex(rarityId)] + "_aura_idle";

    public static string RarityText(int rarityId) => DATA_TEXT.MANAGER_RARITY[RarityIndex(rarityId)];

    public static string RarityColor(int rarityId) => COLOR.COLOR_MANAGER_RARITY[RarityIndex(rarityId)];

    /// <summary>
    /// A cost reduction effect is group 1 and gets ICON_DOWN; an id the rules don't list falls to
    /// group 0, ICON_MULTI.
    /// </summary>
    public static string EffectIcon(int effectId) => GroupIcons[ManagerRules.DescriptionGroup(effectId)];

    public static string DescriptionTemplate(int effectId) => DATA_TEXT.MANAGER_EFFECT_DESCRIPTION[ManagerRules.DescriptionGroup(effectId)];

    /// <summary>
    /// Out-of-range ids take the nearest end: 0 gives index 0 and 7 gives 2. The bound comes from
    /// Skins, so the other rarity tables need an entry for each skin.
    /// </summary>
    private static int RarityIndex(int rarityId) => Math.Clamp(rarityId - 1, 0, Skins.Length - 1);
}
