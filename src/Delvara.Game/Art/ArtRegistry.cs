namespace Delvara.Game.Art;

/// <summary>Registers a drawer for every picture name of the game.</summary>
public static class ArtRegistry
{
    /// <summary>Registering again replaces each drawer with the same one, so repeated calls change nothing.</summary>
    public static void RegisterAll()
    {
        SurfaceArt.Register();
        BuildingArt.Register();
        AnimalArt.Register();
        UndergroundArt.Register();
        ShaftArt.Register();
        ElevatorArt.Register();
        OreArt.Register();
        DwarfArt.Register();
        CarrierArt.Register();
        ManagerArt.Register();
        EffectArt.Register();
        IconArt.Register();
        ButtonArt.Register();
    }
}
