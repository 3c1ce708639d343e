namespace Delvara.Game.Managers;

/// <summary>
/// What a manager slot drives on its station: the automation switch, the start of work, and the
/// active effect's bonus container on the station's model.
/// </summary>
public interface IManagedStation
{
    /// <summary>The station model's <c>isManagerActive</c>.</summary>
    bool isManagerActive { get; set; }

    /// <summary>Starts a round of work when the workers are idle (the station's own <c>CheckStartWork</c>).</summary>
    void CheckStartWork();

    void SetBonusContainer(int effectID, int managerID);

    void ResetBonusContainer();
}
