using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The shapes every screen of the Game scene is made of. The top band holds the title label and
/// the Home button; every screen fills the canvas below it, so the title stays readable on all
/// of them.
/// </summary>
internal static class GameLayout
{
    /// <summary>Height of the band at the top that the screens leave free.</summary>
    public const float TopBand = 330;

    /// <summary>The same band on a landscape canvas, where height is scarce.</summary>
    public const float WideTopBand = 240;

    /// <summary>A centred card on a landscape canvas: wide, and as tall as the space below the band allows.</summary>
    public const float WideCardWidth = 1400, WideCardHeight = 780;

    /// <summary>The height of a screen below the top band, on a canvas of the reference size.</summary>
    public static float ScreenHeight(bool wide) => wide ? UiRoot.ReferenceWidth - WideTopBand : UiRoot.ReferenceHeight - TopBand;

    /// <summary>Space between a screen's edge and its cards.</summary>
    public const float Margin = 36;

    /// <summary>
    /// The landscape canvas an element stands on, as it stands now; the reference landscape canvas
    /// while the element is laid out in portrait or before its first layout.
    /// </summary>
    public static Rect WideCanvas(Element e) =>
        e.Root is { Landscape: true } root ? root.Rect : new Rect(0, 0, UiRoot.ReferenceHeight, UiRoot.ReferenceWidth);

    /// <summary>
    /// A hidden full-width screen below the top band that hides what lies behind it. It is drawn
    /// with the part of the canvas's backdrop it covers, so it shows no seam against the band.
    /// </summary>
    public static Panel Screen(Element parent, string name)
    {
        var screen = parent.Add(new Panel(name) { BlocksInput = true, Backdrop = true, Active = false });
        screen.Stretch(0, 0, 0, TopBand).InLandscape(s => s.Stretch(0, 0, 0, WideTopBand));
        return screen;
    }

    /// <summary>A hidden dimming layer over the whole canvas, for questions that must be answered first.</summary>
    public static Panel Overlay(Element parent, string name)
    {
        var overlay = parent.Add(new Panel(name, Theme.Scrim) { BlocksInput = true, Active = false });
        overlay.Stretch();
        return overlay;
    }

    public static Panel Card(Element parent, string name) =>
        parent.Add(new Panel(name, Theme.Card) { CornerRadius = Theme.PanelRadius, Border = Theme.CardBorder, BorderWidth = 3 });

    /// <summary>The height of the cards of the pass, return, phase and timer screens.</summary>
    public const float MessageCardHeight = 860;

    /// <summary>A card across the parent's width, centred on its height and raised a little, where the eye expects the middle.</summary>
    public static Panel CentredCard(Element parent, string name, float height, float margin = Margin)
    {
        var card = Card(parent, name);
        PlaceCentred(card, height, margin);
        card.InLandscape(c => c.Place(0.5f, 0.5f, WideCardWidth, Math.Min(height, WideCardHeight)));
        return card;
    }

    /// <summary>The portrait placement of a centred card: across the width, centred on the height and raised a little.</summary>
    public static void PlaceCentred(Element card, float height, float margin = Margin)
    {
        float raise = Math.Min(100, Math.Max(0, (UiRoot.ReferenceHeight - TopBand - height) / 2 - Margin));
        card.AnchorMin = new Vec2(0, 0.5f);
        card.AnchorMax = new Vec2(1, 0.5f);
        card.OffsetMin = new Vec2(margin, raise - height / 2);
        card.OffsetMax = new Vec2(-margin, raise + height / 2);
    }

    /// <summary>The framed text of a card: "Text Panel" with one label filling it.</summary>
    public static Label TextPanel(Element card, string labelName, float bottom, float top, VAlign vAlign = VAlign.Middle,
        HAlign hAlign = HAlign.Center)
    {
        var panel = card.Add(new Panel("Text Panel"));
        panel.Stretch(Theme.TextPadding, bottom, Theme.TextPadding, top);
        var label = panel.Add(new Label(labelName, "", Theme.ScreenTextSize) { VAlign = vAlign, HAlign = hAlign });
        label.Stretch();
        return label;
    }

    /// <summary>The card's main button along its bottom edge.</summary>
    public static Button BottomButton(Element card, string name, string caption, ButtonStyle style = ButtonStyle.Primary)
    {
        var button = card.Add(new Button(name, caption, style));
        button.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding);
        return button;
    }

    /// <summary>A column of the given width at the parent's left, between the two vertical edges.</summary>
    public static void LeftColumn(Element e, float left, float width, float bottom, float top)
    {
        e.Stretch(left, bottom, 0, top);
        e.AnchorMax = new Vec2(0, 1);
        e.OffsetMax = new Vec2(left + width, -top);
    }

    /// <summary>Two buttons side by side along the bottom edge of <paramref name="parent"/>.</summary>
    public static (Button Left, Button Right) ButtonPair(Element parent, float bottom, float side,
        Button left, Button right)
    {
        ButtonRow(parent, bottom, side, left, right);
        return (left, right);
    }

    /// <summary>Buttons of equal width side by side along the bottom edge of <paramref name="parent"/>, left to right.</summary>
    public static void ButtonRow(Element parent, float bottom, float side, params Button[] buttons) =>
        ButtonRow(parent, bottom, side, [.. buttons.Select(_ => 1f)], buttons);

    /// <summary>Buttons side by side along the bottom edge, each as wide as its share of <paramref name="shares"/>' sum.</summary>
    public static void ButtonRow(Element parent, float bottom, float side, float[] shares, params Button[] buttons)
    {
        float total = shares.Sum(), start = 0;
        for (int i = 0; i < buttons.Length; i++)
        {
            Button button = parent.Add(buttons[i]);
            button.AnchorMin = new Vec2(start / total, 0);
            start += shares[i];
            button.AnchorMax = new Vec2(start / total, 0);
            // The outer edges keep the side margin; the gaps between buttons are one step, shared.
            float left = i == 0 ? side : Theme.Step / 2, right = i == buttons.Length - 1 ? side : Theme.Step / 2;
            button.OffsetMin = new Vec2(left, bottom);
            button.OffsetMax = new Vec2(-right, bottom + Theme.ButtonHeight);
        }
    }
}
