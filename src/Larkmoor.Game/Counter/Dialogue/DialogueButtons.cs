using Larkmoor.Game.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Dialogue;

/// <summary>The player's answers under the speech bubble. Okay comes first, and a second answer stands to its right.</summary>
public sealed class DialogueButtons(Node row, Node okay, Node what, Node next)
{
    private static readonly Place RowPlace = Place.Fill with
    {
        AnchorMin = BakeryLayoutConfig.CounterButtonsAnchorMin,
        AnchorMax = BakeryLayoutConfig.CounterButtonsAnchorMax,
    };

    private static readonly Place Left = Place.Anchors(0.04f, 0.06f, 0.46f, 0.94f);
    private static readonly Place Right = Place.Anchors(0.54f, 0.06f, 0.96f, 0.94f);
    private static readonly Place Alone = Place.Anchors(0.26f, 0.06f, 0.72f, 0.94f);
    private static readonly Colour QuestionText = new(0.25f, 0.12f, 0.1f);
    private static readonly Colour RefusalText = new(0.58f, 0.16f, 0.16f);

    public Node Row => row;

    public Node Okay => okay;

    public Node What => what;

    public Node Next => next;

    /// <summary>Okay by itself, with a label of the caller's.</summary>
    public void OfferOkay(string label)
    {
        row.Active = okay.Active = true;
        what.Active = next.Active = false;
        okay.Place = Alone;
        okay.Label.Text = label;
    }

    public void OfferOkayAndWhat() => OfferChoice(Tr("What?"), Kit.ButtonButter, QuestionText);

    /// <summary>The What? button turns a request down instead.</summary>
    public void OfferOkayAndNo() => OfferChoice(Tr("No"), Kit.ButtonPink, RefusalText);

    /// <summary>The bakery lays a choice out the other way round: the question on the left, Okay on the right.</summary>
    public void PutQuestionFirst()
    {
        if (okay.Active && what.Active)
            (what.Place, okay.Place) = (Left, Right);
    }

    public void OfferNext(string label)
    {
        row.Active = next.Active = true;
        okay.Active = what.Active = false;
        next.Label.Text = label;
    }

    public void Hide() => row.Active = false;

    internal static Node Build(out DialogueButtons buttons)
    {
        Node row = new Node("FloatingDialogueButtons_Row", RowPlace, active: false).Containing(
            Ui.Button("OkayButton", Left, Kit.ButtonGreen).As(out Node okay),
            Ui.Button("WhatButton", Right, Kit.ButtonButter).As(out Node what),
            Ui.Button("NextCustomerButton", Alone, Kit.ButtonGreen).Hidden().As(out Node next));

        buttons = new DialogueButtons(row, okay, what, next);
        return row;
    }

    private void OfferChoice(string label, string spriteKey, Colour labelColour)
    {
        OfferOkay(Tr("Okay"));
        (okay.Place, what.Place) = (Left, Right);
        what.Active = true;
        what.Image.Sprite = SpriteAssetCatalog.GetSprite(spriteKey);
        what.Label.Text = label;
        what.Label.Colour = labelColour;
    }
}
