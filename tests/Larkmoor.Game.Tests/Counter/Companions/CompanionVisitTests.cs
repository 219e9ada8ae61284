/*
 * Plays the story visits in which the maid or the cat first comes to the shop. The companion's
 * flag is taken out of the save before launch, play runs up to the visit's order, and four presses
 * of the okay button bring the newcomer on. The visit may end only after its card has been opened
 * and left, and a reload then has to show the companion still there.
 */
namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class CompanionVisitTests : CompanionTest
{
    [Theory]
    [InlineData(3, "maid_apply", "MaidOutside_Rig", "MaidStaff_CloseButton")]
    [InlineData(4, "cat_adopt", "BakeryCat_Actor", "CatCare_CloseButton")]
    [InlineData(4, "cat_adopt", "BakeryCat_Actor", "CatCare_PetButton")]
    [InlineData(3, "maid_apply", "MaidOutside_Rig", null)] // A click beside the card, which closes nothing.
    [InlineData(4, "cat_adopt", "BakeryCat_Actor", null)]
    public void A_visit_waits_until_the_newcomer_has_been_tapped_and_left_again(int day, string storyTag, string actor, string? wayOut)
    {
        BakerySaveData save = SaveOnDay(day);
        save.StoryFlags.Remove(storyTag == "cat_adopt" ? BakeryProgressionService.CatAdoptedFlag : BakeryProgressionService.MaidHiredFlag);
        Launch(save);
        PlayTo(order => order.StoryTag == storyTag);
        Assert.False(Find(actor).Active);

        for (int line = 0; line < 4; line++)
            Player.Press("OkayButton");

        Host.Wait(10);
        Assert.True(Nodes.Hand.Node.Active && Nodes.Hand.Node.WorldBounds.Overlaps(Find(actor).WorldBounds));
        Open(Find(actor));
        Assert.Equal(storyTag, Flow.CurrentOrder!.StoryTag);

        // A null way out first proves that a click beside the card neither closes it nor ends the
        // visit, then goes on with the close button.
        if (wayOut is null)
        {
            string modal = storyTag == "cat_adopt" ? "CatCare" : "MaidStaff";
            Host.Click((60, 500));
            Host.Wait(1);
            Assert.True(Find(modal + "_Modal").Active);
            Assert.Equal(storyTag, Flow.CurrentOrder!.StoryTag);
            wayOut = modal + "_CloseButton";
        }

        Player.Press(wayOut);

        Host.Until(() => Flow.CurrentOrder?.StoryTag != storyTag, "the next customer");
        QuitAndContinue();
        Assert.True(Find(actor).ActiveInHierarchy);
    }
}
