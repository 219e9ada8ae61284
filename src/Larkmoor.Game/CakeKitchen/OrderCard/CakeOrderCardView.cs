/*
 * Turns one cake of an order into a title, a preview, a message tag and a set of requirement
 * slots. BindOrderSpec is the way in: it redraws the picture through ShowCake if the cake, its
 * index or the language has changed, then has ShowChecklist compare the requirements with those
 * last shown and redraw the slots that differ. The entrance poses the same nodes, so a bind that
 * shows a cake ends it first. LateUpdate fits the sheet to its place, whatever is bound.
 */
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Layouts;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.OrderCard;

/// <summary>
/// Shows one cake of an order as a picture and a checklist that ticks as the cake is made.
/// Made by <see cref="CakeOrderCardScene"/>.
/// </summary>
public sealed partial class CakeOrderCardView : Behaviour
{
    /// <summary>How far the cake's picture steps aside for a message tag.</summary>
    private const float RoomForTag = 40;

    private readonly OrderCardNodes _nodes;
    private readonly bool _hasCakeTab;
    private readonly Requirement[] _checklist;
    /// <summary>
    /// The requirements as last drawn, slot by slot; _checklist is the working copy that
    /// OrderChecklist.Fill writes to at a bind.
    /// </summary>
    private readonly Requirement[] _shownChecklist;
    /// <summary>
    /// What the picture was drawn from. The spec starts as null, so the first cake counts as
    /// another one. The language belongs to the key because the title is written as translated
    /// text.
    /// </summary>
    private (SingleCakeOrderSpec?, int Index, BakeryLocale) _shown;

    internal CakeOrderCardView(OrderCardNodes nodes, bool hasCakeTab)
    {
        (_nodes, _hasCakeTab) = (nodes, hasCakeTab);
        _checklist = new Requirement[nodes.Slots.Length];
        _shownChecklist = new Requirement[nodes.Slots.Length];
    }

    public Action? OnCakeTabClicked { set => _nodes.CakeTab.Button.Clicked = value; }

    public static string FormatMessagePreset(MessagePresetId preset) =>
        Tr(BakeryCatalog.FormatMessagePreset(preset) is { Length: > 0 } message ? message : "No Tag");

    /// <summary>
    /// Shows a cake of the order, ticked against the one being made, or hides the card when there is none. Cheap when nothing
    /// changed.
    /// </summary>
    public void BindOrderSpec(CakeCustomerOrderSpec? order, int cakeIndex, CakeRuntimeData? currentCake)
    {
        SingleCakeOrderSpec? spec = order.CakeAt(cakeIndex);
        Node.Active = spec is not null;
        if (order is null || spec is null)
            return;

        StopReveal();
        bool isAnother = _shown != (spec, cakeIndex, CurrentLocale);
        _shown = (spec, cakeIndex, CurrentLocale);
        // The index is clamped for the labels: 5 in an order of three becomes 2, which reads as
        // 3/3.
        if (isAnother)
            ShowCake(order, spec, Math.Clamp(cakeIndex, 0, order.Cakes.Count - 1));

        ShowChecklist(spec, currentCake, isAnother);
    }

    protected override void LateUpdate()
    {
        Vec2 sheet = CakeOrderCardScene.SheetSize;
        // The smaller ratio keeps the whole sheet inside: a place of 200 by 300 gives 0.5 and
        // 0.58, so the sheet is scaled by 0.5.
        _nodes.Sheet.Scale = Vec2.All(MathF.Min(Node.Size.X / sheet.X, Node.Size.Y / sheet.Y));
    }

    protected override void OnEnable() => LateUpdate();

    private void ShowCake(CakeCustomerOrderSpec order, SingleCakeOrderSpec spec, int index)
    {
        int count = order.Cakes.Count;
        string prefix = count > 1 ? TrFmt("CAKE_INDEX_PREFIX", "Cake {0}/{1} • ", index + 1, count) : "";
        _nodes.Title.Label.Text = prefix + Badge(order, spec) + Tr(spec.SpongeName());
        _nodes.Preview.Show(spec);

        _nodes.Tag.Active = spec.RequiredMessagePreset != MessagePresetId.None;
        _nodes.Tag.Image.Sprite = SpriteAssetCatalog.GetMessageTagSprite(spec.RequiredMessagePreset);
        if (_nodes.Tag.Active)
            BoxAccessories.WriteMessage(_nodes.Tag.Label, spec.RequiredMessagePreset, "♥");
        _nodes.Preview.Root.Position = (_nodes.Tag.Active ? -RoomForTag : 0, 0);

        _nodes.CakeTab.Active = _hasCakeTab && count > 1;
        _nodes.CakeTab.Label.Text = index == 0 ? $"1/{count} ▶" : $"◀ {index + 1}/{count}";
    }

    private void ShowChecklist(SingleCakeOrderSpec spec, CakeRuntimeData? cake, bool isAnother)
    {
        int used = OrderChecklist.Fill(_checklist, spec, cake);
        bool changed = false;
        for (int i = 0; i < _nodes.Slots.Length; i++)
        {
            _nodes.Slots[i].Box.Active = i < used;
            // An unchanged requirement leaves its slot untouched, except after a change of cake,
            // index or language, when the used slots are all drawn again.
            if (i < used && (isAnother || _shownChecklist[i] != _checklist[i]))
            {
                _shownChecklist[i] = _checklist[i];
                _nodes.Slots[i].Show(_checklist.AsSpan(0, used), i);
                changed = true;
            }
        }

        // Sizes are matched across the used slots together, so one changed slot calls for a new
        // pass over them.
        if (changed)
            RequirementSlot.MatchSizes(_nodes.Slots, used);
    }

    /// <summary>
    /// The first match wins, so the order type outranks the layout: an express order of split
    /// halves shows EXPRESS alone. A crown rim needs both the outline and at least one dollop.
    /// </summary>
    private static string Badge(CakeCustomerOrderSpec order, SingleCakeOrderSpec spec) => (order.OrderType, spec) switch
    {
        (OrderTypes.Express, _) => Tr("EXPRESS_BADGE", "⚡ EXPRESS • "),
        (OrderTypes.Riddle, _) => Tr("RIDDLE_BADGE", "★ RIDDLE • "),
        (_, { RequiredLayoutStyle: ToppingLayouts.SplitHalves }) => Tr("BADGE_HALF_HALF", "◐ Half & Half • "),
        (_, { RequireOutlineStroke: true, RequiredDollopCount: > 0 }) => Tr("BADGE_CROWN_RIM", "♛ Crown Rim • "),
        (_, { RequiredLayoutStyle: ToppingLayouts.CrescentWreath }) => Tr("BADGE_WREATH", "❀ Wreath • "),
        (_, { RequiredLayoutStyle: ToppingLayouts.HeartRing }) => Tr("BADGE_HEART_RING", "♥ Heart • "),
        _ => "",
    };
}
