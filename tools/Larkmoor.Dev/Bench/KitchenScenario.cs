/*
 * Fills the kitchen through a KitchenRig, then frosts by pointer input alone, in a loop of 70
 * frames. Fill hands the station to a variable that Spread reads later, so the set-up has to run
 * before the first action.
 */
using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen;

namespace Larkmoor.Dev.Bench;

/// <summary>
/// Frosting one cake beside a finished one, with two sponges on the rack and one in the oven, so that every frame
/// redraws.
/// </summary>
internal static class KitchenScenario
{
    private const int Day = 30;
    private const int FramesPerCoat = 70;

    private static readonly string[] Bins = ["Bin_FrostWhite", "Bin_FrostPink"];

    private static readonly SingleCakeOrderSpec Crowded = new()
    {
        RequireOutlineStroke = true,
        RequiredDollopCount = 8,
        RequiredToppings = new() { ["strawberry_slice"] = 8, ["blueberry"] = 8 },
    };

    /// <summary>
    /// Each read makes a new scenario with its own station variable, so two scenarios never share a
    /// kitchen.
    /// </summary>
    public static BenchScenario Frosting
    {
        get
        {
            BakeryStationController? station = null;
            return new BenchScenario("frosting in a full kitchen", () => Fill(out station), (host, frame) => Spread(host, station!, frame));
        }
    }

    private static WindowlessHost Fill(out BakeryStationController station)
    {
        var rig = new KitchenRig(KitchenRig.SaveOn(Day));
        CakeBaker baker = rig.Baker;
        rig.Take(new CakeCustomerOrderSpec { Cakes = [Crowded, Crowded] });
        baker.DeclineOffer();
        // Sponge 0 goes to the table and is decorated, sponge 1 goes to the table plain, and
        // sponges 2 and 3 are only taken out of the oven. The fifth, after the loop, is left in
        // it.
        for (int sponge = 0; sponge < 4; sponge++)
        {
            baker.TakeSponge("vanilla");
            baker.TakeOutOfOven();
            if (sponge < 2)
                baker.CarryToTable();
            if (sponge == 0)
                baker.Decorate(Crowded);
        }

        baker.TakeSponge("vanilla");
        baker.PickUp("frost_mint");
        station = rig.Station;
        return rig.Host;
    }

    /// <summary>Picks a colour, spirals outwards over the cake, lets go, and begins again with the other colour.</summary>
    private static void Spread(WindowlessHost host, BakeryStationController station, int frame)
    {
        // Step 0 presses on a bin and step 1 releases; step 2 presses on the cake, and step 69
        // lets go at a radius of about 38. Frame 70 is step 0 again, with the second bin.
        int step = frame % FramesPerCoat;
        InputQueue input = host.Stage.Input;
        // The pointer moves before the press or release below, so that each lands at the new
        // place.
        input.MoveTo(step < 2
            ? station.Node.FindDeep(Bins[frame / FramesPerCoat % Bins.Length])!.WorldCentre
            : station.FocusedBoard.ToCanvas(Vec2.Polar(0.25f * step, 0.55f * step)));
        if (step is 0 or 2)
            input.Press();
        else if (step is 1 or FramesPerCoat - 1)
            input.Release();
    }
}
