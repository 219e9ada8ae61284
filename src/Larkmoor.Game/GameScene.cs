using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Morning;
using Larkmoor.Game.PizzaFlow;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Title;
using Larkmoor.Game.Services.Retention;
using Larkmoor.Game.Services.Sponsors;

namespace Larkmoor.Game;

/// <summary>The one scene in which both modes are played.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    /// <summary>The order of the steps is the order of creation and of drawing, back to front.</summary>
    public static SceneDefinition Define(GameMode mode) => new(Name,
    [
        // Services that the screens call as they are created.
        canvas => canvas.Add(new Node("LocalizationBank") { new BakeryLocalizationBank() }),
        canvas => canvas.Add(new Node("AnimationDriver") { new UIAnimationAndVFXController() }),
        canvas => canvas.Add(AudioManager.Build()),
        canvas => canvas.Add(SpriteAtlasLateBinding.Build()),

        // The flow controllers. The pizza mode's registers the sprites, so it is there in both modes.
        canvas => canvas.Add(new Node("Chapter1FlowManager") { new Chapter1FlowManager(mode) }),
        canvas => canvas.Add(mode == GameMode.Bakery ? [new Node("BakeryGameFlowController") { new BakeryGameFlowController() }] : []),

        // The counter.
        canvas => canvas.Add(CounterScene.Build()),

        // The kitchen.
        canvas => canvas.Add(KitchenScene.Build(mode)),

        // The morning show.
        canvas => canvas.Add(MorningScene.Build()),

        // The receipt and the night shop.
        canvas => canvas.Add(ReceiptAndShopScene.Build(mode)),

        // The title.
        canvas => canvas.Add(TitleScene.Build()),

        // The heads-up display.
        canvas => canvas.Add(HudScene.Build()),

        // Effects, fades and the sponsor break lie over everything.
        canvas => canvas.Add(SponsorBreakScene.Build()),
        canvas => canvas.Add(EffectsOverlay.Build()),
    ]);
}
