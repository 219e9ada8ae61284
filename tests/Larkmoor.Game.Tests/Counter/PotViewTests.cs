/*
 * Runs EggplantPotView in a windowless host on a bare node tree holding one plant and one fruit
 * image. Presenting a record that has gone from ripe to stage 0 starts the fruit's flight, and the
 * plant's picture is settled when that ends.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Counter.Pot;

namespace Larkmoor.Game.Tests.Counter;

/// <summary>The pot's own view, with nobody else presenting it.</summary>
public sealed class PotViewTests : SceneTest
{
    private readonly Image _plant = new();
    private readonly Image _fruit = new();
    private readonly EggplantPotView _view;
    private readonly WindowlessHost _host;

    public PotViewTests()
    {
        _view = new EggplantPotView(_plant, [_fruit]);
        _host = WindowlessHost.Show(new Node("Pot") { _view }.Containing(new Node("Plant") { _plant }, new Node("Fruit") { _fruit }));
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Once_the_fruit_has_flown_the_plant_is_shown_as_the_record_has_it_by_then()
    {
        var save = new Chapter1SaveData { EggplantPotUnlocked = true, EggplantWaterProgress = 5, EggplantFirstHarvestCompleted = true };
        _view.Present(save);
        save.EggplantWaterProgress = 0;
        _view.Present(save);
        Assert.True(_view.IsHarvesting);

        // The record moves on in mid-flight with no further Present, so the view has to read it
        // again on landing; a stage remembered from the start would be 0.
        save.EggplantWaterProgress = 2;
        _host.Wait(1);

        Assert.False(_view.IsHarvesting || _fruit.Node.Active);
        Assert.Equal("growth_3", _plant.Sprite?.Name);
    }
}
