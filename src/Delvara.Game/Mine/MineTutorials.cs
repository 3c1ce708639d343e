namespace Delvara.Game.Mine;

/// <summary>The names of the tutorial hints the mine opens and closes.</summary>
public static class MineTutorials
{
    public const string NEW_SHAFT = "NewShaft";
    public const string WORKER_CORRIDOR = "WorkerCorridor";
    public const string WORKER_ELEVATOR = "WorkerElevator";
    public const string WORKER_GROUND = "WorkerGround";
    public const string BUTTON_LEVEL_UP = "ButtonLevelUp";
    public const string HIRE_MANAGER = "HireManager";
    public const string BUTTON_SHOP = "ButtonShop";
    public const string BUTTON_BOOST = "ButtonBoost";
}
