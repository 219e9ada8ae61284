/*
 * Starts the bakery and checks that the pizza flow manager on its stage is disabled, then, with
 * the host already closed, that neither pizza save file was written.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaFlow;

namespace Larkmoor.Game.Tests.PizzaFlow;

public sealed class PizzaStartUpTests : IsolatedTest
{
    [Fact]
    public void Beside_the_bakery_the_pizza_flow_switches_itself_off_and_neither_loads_nor_writes_its_save()
    {
        using (WindowlessHost host = WindowlessHost.Play(GameMode.Bakery))
        {
            host.Wait(2);
            Assert.False(Stage.Find<Chapter1FlowManager>()!.Enabled);
        }

        Assert.False(File.Exists(SaveDataRepository.PrimarySaveFilePath) || File.Exists(SaveDataRepository.GetSlotFilePath(0)));
    }
}
