/*
 * Checks how the upgrades in a save show up as props, colours and pictures on the counter. Most
 * tests open a decorated shop, toggle decorations in the save and then call
 * RefreshCounterMonetization, since a toggle by itself is not what redraws the counter. They then
 * read the nodes' active flags, sprites and bounds, and in one case a pixel of a rendered frame.
 * The packing station shares the box colour but is refreshed by a call of its own.
 */
using Larkmoor.Dev.Bench;
using Larkmoor.Dev.Host;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Decor;
using Larkmoor.Game.Tests.Flow;
using SkiaSharp;

namespace Larkmoor.Game.Tests.Counter;

public sealed class DecorTests : FlowTest
{
    private CounterView Counter => Flow.Views.Counter;

    private CounterDecor Decor => Counter.Nodes.Decor;

    /// <summary>Without the easel, which gives the clock its corner.</summary>
    private Node[] Bought => [Decor.FloorClock, Decor.Mascot, Decor.Bunting, Decor.LuckyCat, Decor.PastryStand, Decor.RibbonTipJar];

    [Fact]
    public void What_was_bought_stays_through_a_reaction_and_goes_when_switched_off()
    {
        OpenShop(CounterScenario.FullyDecorated());
        PlayTo(CustomerStep.Reacting);
        Counter.SetTodayTipsEarned(9);

        Assert.All(Bought, prop => Assert.True(prop.ActiveInHierarchy, prop.Name));
        // The clock holds the corner, so the easel stays away although it was bought as well.
        Assert.False(Decor.TulipCanvas.Active);
        Assert.NotEqual(Colour.White, Counter.Nodes.ServedBox.Image.Colour);
        Assert.Equal(Counter.Nodes.ServedBox.Image.Colour, Station.PackingBox.Box.Image.Colour);
        // A diner may be caught eating or idle, so DinerOf strips the pose from the sprite name
        // and leaves the person.
        Assert.Equal(["diner_colorful_01", "diner_pink_02", "diner_pink_03"], Decor.Tables.Select(DinerOf));
        Assert.All(Decor.Tables, table => Assert.Equal((1f, 1f), (table.Node.Scale.X, table.Node.Scale.Y)));
        Assert.Equal((new Colour(0.92f, 0.48f, 0.52f), new Colour(1, 0.82f, 0.88f)), (Counter.Nodes.Floor.Colour, Counter.Nodes.Walls[1].Colour));
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.Sprite);
        SKColor carpet = FloorColour();

        // ToList fixes the ids first, because the query reads the same save that the toggles
        // change.
        foreach (string id in Save.UnlockedUpgrades.Where(id => BakeryProgressionService.IsDecorationActive(Save, id)).ToList())
            BakeryProgressionService.ToggleDecorationActive(Save, id);
        BakeryMonetizationPresenter.RefreshCounterMonetization(Counter.Node, Save);

        Assert.DoesNotContain(Bought.Concat(Decor.Tables.Select(table => table.Node)), prop => prop.Active);
        // The clock is gone by now, but the easel was switched off with the rest, so it must not
        // move into the free corner.
        Assert.False(Decor.TulipCanvas.Active);
        Station.RefreshStationVisuals();
        Assert.Equal((Colour.White, Colour.White), (Counter.Nodes.ServedBox.Image.Colour, Station.PackingBox.Box.Image.Colour));
        Assert.Equal((Colour.White, Colour.White), (Counter.Nodes.Floor.Colour, Counter.Nodes.Walls[0].Colour));
        Assert.Equal("register_default", Decor.Register.Image.Sprite!.Name);
        // Node colours alone would not show a stale picture of the room, so the same pixel of the
        // floor is compared before and after.
        Assert.NotEqual(carpet, FloorColour());
        Assert.True(Decor.TipJar.Image.Enabled);

        // Drawn through the room's kept picture, which must follow the new floor.
        SKColor FloorColour()
        {
            using SKImage frame = FrameCapture.Render(Host.Canvas, Viewport.FullSize);
            using SKPixmap pixels = frame.PeekPixels();
            return pixels.GetPixelColor(1900, 905);
        }

        static string DinerOf(DiningTable table) => table.Animated.Diner.Sprite!.Name.Replace("_idle", "").Replace("_eat", "");
    }

    [Fact]
    public void The_rug_gives_way_to_the_dining_tables_and_lies_on_a_carpet()
    {
        OpenShop(CounterScenario.FullyDecorated());
        Assert.False(Decor.Rug.Active);

        // Only tables that are active are toggled, as toggling one that is off would put it on.
        foreach (string table in new[] { DecorIds.ColorfulTable, DecorIds.PinkTable }.Where(id => BakeryProgressionService.IsDecorationActive(Save, id)))
            BakeryProgressionService.ToggleDecorationActive(Save, table);
        BakeryMonetizationPresenter.RefreshCounterMonetization(Counter.Node, Save);

        // The carpet is still on, so the rug was hidden by the tables and not by the carpet.
        Assert.True(BakeryProgressionService.IsDecorationActive(Save, DecorIds.RedCarpet));
        Assert.True(Decor.Rug.ActiveInHierarchy);
    }

    [Fact]
    public void The_easel_stands_in_the_clocks_corner_only_while_the_clock_is_off()
    {
        OpenShop(CounterScenario.FullyDecorated());
        Assert.Equal((true, false), (Decor.FloorClock.Active, Decor.TulipCanvas.Active));

        BakeryProgressionService.ToggleDecorationActive(Save, DecorIds.FloorClock);
        BakeryMonetizationPresenter.RefreshCounterMonetization(Counter.Node, Save);

        Assert.Equal((false, true), (Decor.FloorClock.Active, Decor.TulipCanvas.Active));
        // Clock and easel end at the same right edge, which shows that they share the corner. The
        // easel must also keep clear of the pot's status icon.
        Assert.Equal(Decor.FloorClock.WorldBounds.Max.X, Decor.TulipCanvas.WorldBounds.Max.X, 0.01f);
        Assert.False(Counter.Nodes.Pot.StatusIcon.Node.WorldBounds.Overlaps(Decor.TulipCanvas.WorldBounds));
    }

    [Fact]
    public void Both_tip_jars_fill_with_the_days_tips()
    {
        OpenShop(SaveOnDay(3));
        // The pairs sit on either side of each change: 0.01 still shows the empty jar and 0.02
        // shows cash, 7.99 is still cash and 8 is full.
        foreach ((float tips, string fill) in new[] { (0.01f, "jar"), (0.02f, "cash"), (7.99f, "cash"), (8f, "full") })
        {
            Counter.SetTodayTipsEarned(tips);
            Assert.Equal($"tipjar_{fill}", Decor.TipJar.Image.Sprite!.Name);
            Assert.Equal($"ribbon_tipjar_{fill}", Decor.RibbonTipJar.Image.Sprite!.Name);
        }
    }

    /// <summary>
    /// Children are listed in drawing order, so table 0, the middle one, comes last and lies over
    /// its neighbours where they meet.
    /// </summary>
    [Fact]
    public void The_dining_tables_are_drawn_from_the_sides_in_to_the_middle_one() => Assert.Equal(
        ["CounterDecor_TableSet_1", "CounterDecor_TableSet_2", "CounterDecor_TableSet_0"],
        new CounterDecor().DiningArea.Children.Select(table => table.Name));

    [Fact]
    public void The_pizza_shop_shows_its_own_upgrades_and_no_tip_boost()
    {
        // Plays a host in pizza mode instead of opening the bakery's shop, and disposes of it even
        // when an assertion fails.
        using var host = WindowlessHost.Play(GameMode.Pizza);
        CounterView counter = Stage.Find<CounterView>()!;
        CounterDecor decor = counter.Nodes.Decor;

        // This one call has to apply all the upgrades of the save. The lucky cat is not among
        // them, so it must stay hidden.
        counter.RefreshEggplantPot(new Chapter1SaveData { UnlockedUpgrades = ["mascot", "zezezi_warmer", "decor_golden_counter"] });

        Assert.Equal((true, true, false), (decor.PizzaMascot.Active, decor.Warmer.Active, decor.PizzaLuckyCat.Active));
        Assert.Equal("counter_golden", counter.Nodes.Countertop.Sprite!.Name);
        Assert.False(counter.Nodes.TipBoost.IsOffered);
    }
}
