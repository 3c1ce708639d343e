/*
 * Adapts three kinds of station model to one interface through stored delegates. An `Of` overload
 * captures its model in those delegates, and the interface members then only forward to them. No
 * station state is kept here, so the model stays the sole owner of the flag and the bonus.
 */
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;

namespace Delvara.Game.Managers;

/// <summary>A station model seen through <see cref="IManagedStation"/>, with the station's start of work as a callback.</summary>
public sealed class ModelManagedStation : IManagedStation
{
    private readonly Func<bool> _getActive;
    private readonly Action<bool> _setActive;
    private readonly Action<int, int> _setBonus;
    private readonly Action _resetBonus;
    private readonly Action _checkStartWork;

    /// <summary>
    /// Private, so instances come from `Of`, which rejects a null model before any delegate is
    /// built.
    /// </summary>
    private ModelManagedStation(Func<bool> getActive, Action<bool> setActive, Action<int, int> setBonus, Action resetBonus, Action? checkStartWork)
    {
        _getActive = getActive;
        _setActive = setActive;
        _setBonus = setBonus;
        _resetBonus = resetBonus;
        // A null callback becomes an empty action, so `CheckStartWork` needs no null test.
        _checkStartWork = checkStartWork ?? (static () => { });
    }

    public bool isManagerActive
    {
        get => _getActive();
        set => _setActive(value);
    }

    public static ModelManagedStation Of(CorridorModel model, Action? checkStartWork)
    {
        ArgumentNullException.ThrowIfNull(model);
        // The lambda reads the property at call time, so changes made directly on the model show
        // up here.
        return new(() => model.isManagerActive, v => model.isManagerActive = v, model.SetBonusContainer, model.ResetBonusContainer, checkStartWork);
    }

    public static ModelManagedStation Of(ElevatorModel model, Action? checkStartWork)
    {
        ArgumentNullException.ThrowIfNull(model);
        return new(() => model.isManagerActive, v => model.isManagerActive = v, model.SetBonusContainer, model.ResetBonusContainer, checkStartWork);
    }

    public static ModelManagedStation Of(GroundModel model, Action? checkStartWork)
    {
        ArgumentNullException.ThrowIfNull(model);
        return new(() => model.isManagerActive, v => model.isManagerActive = v, model.SetBonusContainer, model.ResetBonusContainer, checkStartWork);
    }

    public void CheckStartWork() => _checkStartWork();

    /// <summary>
    /// Both arguments are plain ints, so swapping them would still compile; keep effect first,
    /// manager second.
    /// </summary>
    public void SetBonusContainer(int effectID, int managerID) => _setBonus(effectID, managerID);

    public void ResetBonusContainer() => _resetBonus();
}
