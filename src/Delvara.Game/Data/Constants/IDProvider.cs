/*
 * Names the in-app products as compile-time strings, which must match the identifiers registered
 * with the store character for character.
 */
namespace Delvara.Game.Data;

/// <summary>Store product identifiers.</summary>
public static class IDProvider
{
    /// <summary>
    /// The number in the constant's name is a position, while the one in its value is part of the
    /// identifier: supercash1 holds "supercash300".
    /// </summary>
    public const string supercash1 = "supercash300";
    public const string supercash2 = "supercash800";
    public const string supercash3 = "supercash1700";
    public const string supercash4 = "supercash3600";
    public const string supercash5 = "supercash9500";
    public const string supercash6 = "supercash20000";
    public const string x2cashincome = "x2cashincome";
    public const string x2idlecash = "x2idlecash";
    public const string packagestarter1 = "starter1";
    public const string packagestarter2 = "starter2";
    public const string packagegold1 = "gold1";
    public const string packagegold2 = "gold2";
    public const string packageultimate1 = "ultimate1";
    public const string packageultimate2 = "ultimate2";
}
