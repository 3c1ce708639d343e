using BenchmarkDotNet.Attributes;
using Delvara.Engine.Hosting;
using Delvara.Game;
using Delvara.Game.Core;
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Upgrade;
using Delvara.Game.Entities.Corridor;

namespace Delvara.Benchmarks;

/// <summary>
/// The upgrade dialog refreshes its rows every frame while it is open. The largest station is a
/// shaft (five rows, the total summing the others) with an active manager effect: budget 0.2 ms
/// per frame, and no allocation while the shown numbers stay the same. "Changing" moves the cash
/// every frame under the Max step, so the step, the price and every gain change each time.
/// </summary>
[MemoryDiagnoser]
public class UpgradeDialogBenchmark
{
    private HeadlessHost _headless = null!;
    private DialogUpgrade _dialog = null!;
    private DataManager _data = null!;
    private CorridorModel _model = null!;
    private double _cash;

    /// <summary>The dialog's refresh is far below a timer tick: each target picks its step once, not per iteration.</summary>
    [GlobalSetup(Target = nameof(Changing))]
    public void SetupMax()
    {
        Setup();
        _dialog.ChooseStep(UpgradeFactor.Max);
    }

    [GlobalSetup(Target = nameof(Unchanged))]
    public void SetupX10()
    {
        Setup();
        _dialog.ChooseStep(UpgradeFactor.X10);
    }

    private void Setup()
    {
        var services = new PlatformServices { Store = new InMemoryKeyValueStore(), Assets = BenchmarkAssets.Files() };
        _headless = new HeadlessHost(services, new ManualClock(new DateTimeOffset(2026, 3, 14, 10, 0, 0, TimeSpan.Zero)));
        GameApp.Boot(_headless.Host);
        _headless.Run(2.5);
        var controller = GameController.Of(_headless.Host)!;
        _data = controller.DataManager;
        _model = controller.MineModels[0].GetCorridorModel(1);
        if (_model.Workers.Count == 0)
        {
            _model.AddWorkerModel();
        }

        _model.Level = 400;
        _model.SetBonusContainer((int)ManagerEffect.CorridorWorkerGainMultiplier, 23);
        _dialog = controller.DialogController.DialogUpgradeCorridor;
        _dialog.Show(UpgradeStation.ForCorridor(_model, n => _model.Level += n));
        _headless.Run(0.5);
        _cash = _model.GetUpgradeCost(30);
        _data.Cash = _cash;
    }

    /// <summary>One frame's refresh with nothing changed (×10 step).</summary>
    [Benchmark]
    public void Unchanged() => _dialog.UpdateParam();

    /// <summary>One frame's refresh under Max with the cash moving, so every text is rebuilt.</summary>
    [Benchmark]
    public void Changing()
    {
        _cash = _cash > _model.GetUpgradeCost(60) ? _model.GetUpgradeCost(30) : _cash * 1.07;
        _data.Cash = _cash;
        _dialog.UpdateParam();
    }
}
