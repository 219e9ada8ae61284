/*
 * Checks the maid's wardrobe through real clicks on her card, and her faces and emojis as plain
 * functions of time. The wardrobe test reads the sprites of her layers after buying and again
 * after a reload, so the clothes have to come back from the save.
 */
using Larkmoor.Game.Counter.Maid;

namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class MaidTests : CompanionTest
{
    /// <summary>
    /// Looked up at each use, so after QuitAndContinue it gives the maid of the current view.
    /// </summary>
    private Node Maid => Nodes.Maid.Node;

    [Fact]
    public void The_wardrobe_sells_once_and_then_only_changes_her_clothes()
    {
        OpenShop(funds: 0, gems: 110);
        Open(Maid);
        Assert.False(ButtonOf("MaidOutfitSlot_0").Button.Interactable);
        // The 110 gems do not stretch to this outfit, and the refusal must leave them whole for
        // the purchases below.
        Host.Click(ButtonOf("MaidOutfitSlot_2"));
        Host.UntilText("Not enough Gems!");

        Host.Click(ButtonOf("MaidOutfitSlot_1"));
        Player.Press("MaidTab_AccessoriesButton");
        Host.Click(ButtonOf("MaidAccSlot_2"));
        Assert.True(Host.Shows("+23% Tips"));
        Assert.Equal(("maid_rig_pink_torso", "maid_rig_bunnyears"), (Layer(Maid, "Maid_Torso"), Layer(Maid, "Maid_HeadAccessory")));

        Host.Click(ButtonOf("MaidAccSlot_0"));
        QuitAndContinue();
        Assert.Equal(("maid_rig_pink_arm_r", "maid_rig_catears"), (Layer(Maid, "Maid_RightArmPivot"), Layer(Maid, "Maid_HeadAccessory")));
        Assert.Equal(0, Save.BakeryGems);
    }

    /// <summary>
    /// A celebration lasts while t is below its end: at 10 with an end of 11 she sparkles, with an
    /// end of 0 she takes her usual turn.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "calm", null)]
    [InlineData(3, 0, "happy", MaidEmoji.Heart)]
    [InlineData(6.9f, 0, "blink", null)]
    [InlineData(10, 0, "wink", "VFX/emoji_maid_music")]
    [InlineData(10, 11, "sparkle", MaidEmoji.Heart)]
    public void Her_faces_and_emojis_take_turns_until_a_tip_comes(float t, float celebrationUntil, string face, string? emoji) =>
        Assert.Equal((face, emoji), (MaidExpression.At(t, t < celebrationUntil).Face, MaidEmoji.At(t, celebrationUntil)?.SpriteKey));
}
