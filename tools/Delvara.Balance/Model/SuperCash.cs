namespace Delvara.Balance.Model;

/// <summary>Super cash paid at boost levels: single digits early, a few tens at the deepest levels.</summary>
public static class SuperCash
{
    // A shaft's super-cash price (10) is earned within the first session, a skill reset (400) in days.
    public static double ForShaft(int tier, int boostIndex) => 2 + ((tier - 1) / 5) + (boostIndex / 3);

    // The elevator and warehouse have fewer, rarer boost levels each worth a little more.
    public static double ForStation(int boostIndex) => 3 + (boostIndex / 5);
}
