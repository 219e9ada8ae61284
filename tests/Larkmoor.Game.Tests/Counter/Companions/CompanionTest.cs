using Larkmoor.Game.Counter;
using Larkmoor.Game.Tests.Flow;

namespace Larkmoor.Game.Tests.Counter.Companions;

/// <summary>A day in a shop that has its cat and its maid.</summary>
public abstract class CompanionTest : FlowTest
{
    protected CounterNodes Nodes => Flow.Views.Counter.Nodes;

    protected BakerySaveData Stored => BakerySaveRepository.LoadOrCreate(0);

    protected void OpenShop(float funds, int gems = 0)
    {
        BakerySaveData save = SaveOnDay(6);
        BakeryProgressionService.HireMaid(save);
        OpenShop(save);
        (Save.BakeryFunds, Save.StartOfDayFunds, Save.BakeryGems) = (funds, funds, gems);
    }

    protected void Open(Node companion)
    {
        Player.Press(companion.Name);
        Host.Wait(0.3f);
    }

    protected Node Find(string name) => Flow.Views.Counter.Node.FindDeep(name)!;

    protected Node ButtonOf(string slot, string button = "BuyOrEquipBtn") => Find(slot).Find(button)!;

    /// <summary>The name of the sprite that a layer of a figure shows, or null while it is hidden.</summary>
    protected static string? Layer(Node figure, string name) =>
        figure.FindDeep(name) is { ActiveInHierarchy: true } layer ? layer.Image.Sprite?.Name : null;
}
