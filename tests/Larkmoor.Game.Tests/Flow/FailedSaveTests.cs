/*
 * Makes real saves fail by putting a folder where a file has to go, then plays on and checks what
 * the player is told and what stays on disk. One test follows the notice through a whole day, the
 * other the mark on the pause card. Both then delete the folder and expect the next save to work.
 */
using Larkmoor.Game.Tests.Screens;

namespace Larkmoor.Game.Tests.Flow;

public sealed class FailedSaveTests : FlowTest
{
    private const string Failed = "Could not save your progress!";

    private static string Slot => BakerySaveRepository.GetSlotFilePath(0);

    // A folder where the save goes, with the game before it in the backup; or where its new text is written first.
    [Theory]
    [InlineData("")]
    [InlineData(".tmp")]
    public void Saves_that_fail_all_day_are_told_once_and_keep_the_old_save(string blockedSuffix)
    {
        OpenShop(SaveOnDay(5));
        string kept = blockedSuffix == "" ? Slot + ".bak" : Slot;
        // A folder cannot take the name of an existing file, so the save is moved first, which
        // leaves the backup as the copy to protect.
        if (blockedSuffix == "")
            File.Move(Slot, kept, overwrite: true);

        string old = File.ReadAllText(kept);
        Directory.CreateDirectory(Slot + blockedSuffix);
        var tally = new ToastTally(Host, Hud, Failed);

        Player.PlayUntil(() => Flow.CurrentOrderIndex >= 2, "the third customer");
        Pause();
        Assert.True(Host.Shows("✗ Auto-Save") && !Host.Shows("✓"));
        Player.PlayToReceipt();
        Assert.False(Host.Shows("Bakery Progress Saved"));
        Assert.Equal((1, old, 0), (tally.Count, File.ReadAllText(kept), Save.ActiveSaveSlot));

        // Told again only once a save has worked in between.
        Directory.Delete(Slot + blockedSuffix);
        // The save that works on the way to morning re-arms the notice, so blocking again brings
        // the count to two.
        Player.PlayToMorning();
        Directory.CreateDirectory(Slot + AtomicFile.TemporarySuffix);
        Player.PlayUntil(() => tally.Count == 2, "the notice again");
    }

    [Fact]
    public void The_pause_card_marks_a_failed_save_and_the_save_that_works_after()
    {
        OpenShop(SaveOnDay(5));
        Directory.CreateDirectory(Slot + AtomicFile.TemporarySuffix);
        Pause();
        Host.UntilText(Failed);
        Assert.True(Host.Shows("✗ Auto-Save"));
        Assert.Contains(SaveHealth.Told("Auto-Save"), Hud.SaveLoad.Status.Label.Text);
        // If Told returned the bare label even after a failure, the check above would pass without
        // any mark on the card.
        Assert.NotEqual("Auto-Save", SaveHealth.Told("Auto-Save"));

        Directory.Delete(Slot + AtomicFile.TemporarySuffix);
        Player.Press("SaveLoadResume_Button");
        Pause();
        Assert.True(Host.Shows("✓ Auto-Save"));
    }
}
