/*
 * Holds the banner's lesson texts as Instruction values, each a localisation key with its English
 * wording. Lesson picks one, fills it in by copying it using a with expression, and puts it in a
 * TutorialStep; TutorialOverlay then has Instruction.Format build the text shown. Format decides
 * what {0}, {1} and {2} stand for by which of Name, Count and Total are set, so the placeholders
 * in a text must agree with the fields its lesson sets.
 */
namespace Larkmoor.Game.CakeKitchen.Tutorial;

/// <summary>Everything that the lessons say.</summary>
internal static class Instructions
{
    /// <summary>
    /// Lesson.IsBoostHint knows this text and the cooling one by comparing the whole value, so
    /// filling in a name or number on the way into a step would break the match.
    /// </summary>
    public static readonly Instruction FreeOvenTurbo =
        new("TUT_FREE_OVEN_TURBO", "Tap Turbo x2 to bake faster — your first boost is FREE!");
    public static readonly Instruction FreeCoolTurbo =
        new("TUT_FREE_COOL_TURBO", "Tap Turbo x2.5 to cool faster — your first boost is FREE!");

    public static readonly Instruction PickFlavour = new("TUT_PICK_FLAVOR", "New Sponge Flavor! Tap the {0} button above the tray first!");
    public static readonly Instruction PickSponge =
        new("TUT_PICK_SPONGE", "Tap a {0} from the 6-slot tray to bake it in the Pink Deck Oven.");
    public static readonly Instruction WaitBake = new("TUT_WAIT_BAKE", "Wait for the oven clock & green bar to finish baking the sponge.");
    public static readonly Instruction TakeFromOven =
        new("TUT_TAKE_FROM_OVEN", "Sponge is baked! Tap the sponge in the oven to move it to the cooling rack.");
    public static readonly Instruction TrashBurnt = new("TUT_TRASH_BURNT", "Oh no, it burnt! Tap the trash can and bake a new sponge.");
    public static readonly Instruction WaitCool = new("TUT_WAIT_COOL", "Wait for the sponge to cool from Fire to Ice on the wire rack.");
    public static readonly Instruction DragCooled =
        new("TUT_DRAG_COOLED", "Sponge is cooled! Drag the sponge from the wire rack to the cake tray on the right!");

    public static readonly Instruction PickFrosting = new("TUT_PICK_FROST", "Tap the {0} pan to pick up the frosting spatula.");
    public static readonly Instruction SpreadFrosting = new("TUT_SPREAD_FROST", "Hold and drag across the sponge to spread {0} evenly.");
    public static readonly Instruction PickBagForRim =
        new("TUT_PICK_PIPE_RIM", "Tap the Piping Bag in the wooden tray to pipe a rim border.");
    public static readonly Instruction PipeRim = new("TUT_PIPE_RIM", "Hold and drag along the circular cake rim to pipe a border!");
    /// <summary>
    /// {0} is the full number ordered, while PipeDollops is given the number still missing: with 4
    /// ordered and 1 piped, this says 4 and PipeDollops says 3.
    /// </summary>
    public static readonly Instruction PickBagForDollops =
        new("TUT_PICK_PIPE_DOLLOPS", "Tap the Piping Bag in the wooden tray, then tap on the cake to pipe {0} dollops!");
    public static readonly Instruction PipeDollops = new("TUT_PIPE_DOLLOPS", "Tap around the cake top to pipe {0} cream dollops!");
    public static readonly Instruction PickBin = new("TUT_PICK_TOP", "Now tap the {0} bin.");
    /// <summary>
    /// With Count and Name both set, Format passes the count first, so {0} is how many are still to
    /// be placed and {1} is the translated topping.
    /// </summary>
    public static readonly Instruction PlaceTopping = new("TUT_PLACE_TOP", "Tap on the cake top to place {0} {1}(s).");

    public static readonly Instruction DragToBox =
        new("TUT_DRAG_TO_BOX", "Great! Drag the cake peel into the open pink Bento Box on the right!");
    public static readonly Instruction CloseBox = new("TUT_CLOSE_BOX", "Tap the Bento Box lid to close the box!");
    public static readonly Instruction GiftSticker = new("TUT_STICKER", "Gift Packaging! Tap the {0} in the tray to decorate the box!");
    public static readonly Instruction GiftCard = new("TUT_MSG_CARD", "Now tap the Message Card stack until the '{0}' card is attached!");
    /// <summary>
    /// Count and Total together make Format pass box, boxes and box + 1. For the first of two cakes
    /// that gives Box 1/2 and Cake 2/2.
    /// </summary>
    public static readonly Instruction StackBox =
        new("TUT_STACK_BOX", "Tap the Bento Box to stack Box {0}/{1} aside and start Cake {2}/{1}!");
    public static readonly Instruction ServeBox = new("TUT_SERVE_BOX", "Box is ready! Tap the Bento Box now to bring it to the counter!");

    /// <summary>
    /// The texts from here down serve the lessons about one new thing, which also borrow some from
    /// above, such as DragCooled and PipeRim.
    /// </summary>
    public static readonly Instruction OvenUnlocked =
        new("TUT_OVEN_UNLOCKED", "Oven Unlocked! Tap a raw sponge from the tray to load the Pink Deck Oven.");
    public static readonly Instruction TapBake = new("TUT_TAP_BAKE", "Tap Bake on the oven to start baking your sponge!");
    public static readonly Instruction WaitOvenGreen =
        new("TUT_WAIT_OVEN_GREEN", "Wait for the oven bar to turn green (READY), then move the sponge to the cooling rack.");
    public static readonly Instruction TapToRack = new("TUT_TAP_TO_RACK", "Sponge is baked! Tap To Rack to cool it on the wire rack.");
    public static readonly Instruction WaitCoolShort = new("TUT_WAIT_COOL_SHORT", "Wait a moment for the sponge to cool before frosting.");
    public static readonly Instruction PipingUnlocked =
        new("TUT_PIPE_UNLOCKED", "Piping Bag Unlocked! Tap the Piping Bag in the wooden tray to pipe a border.");
    /// <summary>
    /// The 4 is fixed wording, not a placeholder. Once the piping colour is in hand, DollopStep
    /// changes to PipeDollops, which counts down.
    /// </summary>
    public static readonly Instruction FourDollops =
        new("TUT_PIPE_4_DOLLOPS", "Cream Dollops! Tap the Piping Bag in the wooden tray, then tap on the cake to pipe 4 dollops!");
    public static readonly Instruction UndoAndEdit = new(
        "TUT_DAY5_UNDO_EDIT",
        "New Day 5 Tools! Tap [Move / Edit] to nudge toppings for free, or [Undo (Free)] to remove & refund the last item!");
    /// <summary>
    /// StickerStep fills in either this text or GiftSticker, so both must keep {0} for the
    /// sticker's name.
    /// </summary>
    public static readonly Instruction TraySticker = new("TUT_STICKER_TRAY", "Tap the {0} on the tray to decorate the box!");
    public static readonly Instruction TrayCard = new("TUT_MSG_CARD_TRAY", "Tap the Message Tag on the tray to select '{0}'!");
    public static readonly Instruction ServeDecorated = new("TUT_SERVE_DECORATED", "Tap the decorated Bento Box to serve the order!");
    /// <summary>
    /// TwoCakes shows this while CurrentCakeIndex is 0 and TwoCakesSecond after that.
    /// </summary>
    public static readonly Instruction TwoCakesStart = new(
        "TUT_2CAKE_START",
        "[2-Cake Order!] You have 2 Cooling Slots & 2 Decorating Spots! Tap a sponge to bake Cake 1/2 (or bake 2 in a row)!");
    public static readonly Instruction TwoCakesSecond =
        new("TUT_2CAKE_SECOND", "[Box 1/2 Stacked!] Now bake or pick up Sponge 2/2 for the second Bento Cake!");
}
