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

    /// <summary>Space between a screen's edge and its cards.</summary>
    public const float Margin = 36;

    // The screen's own gradient starts where the canvas's would be at the band's lower edge, so
    // an opaque screen shows no seam against the band above it.
    private static readonly UiColor ScreenTop =
        Theme.Background.Mix(Theme.BackgroundBottom, TopBand / UiRoot.ReferenceHeight);

    /// <summary>A hidden full-width screen below the top band that hides what lies behind it.</summary>
    public static Panel Screen(Element parent, string name)
    {
        var screen = parent.Add(new Panel(name, ScreenTop)
        {
            BlocksInput = true,
            GradientBottom = Theme.BackgroundBottom,
            Active = false,
        });
        screen.Stretch(0, 0, 0, TopBand);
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
        float raise = Math.Min(100, Math.Max(0, (UiRoot.ReferenceHeight - TopBand - height) / 2 - Margin));
        card.AnchorMin = new Vec2(0, 0.5f);
        card.AnchorMax = new Vec2(1, 0.5f);
        card.OffsetMin = new Vec2(margin, raise - height / 2);
        card.OffsetMax = new Vec2(-margin, raise + height / 2);
        return card;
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

    /// <summary>Two buttons side by side along the bottom edge of <paramref name="parent"/>.</summary>
    public static (Button Left, Button Right) ButtonPair(Element parent, float bottom, float side,
        Button left, Button right)
    {
        parent.Add(left);
        parent.Add(right);
        left.AnchorMin = new Vec2(0, 0);
        left.AnchorMax = new Vec2(0.5f, 0);
        left.OffsetMin = new Vec2(side, bottom);
        left.OffsetMax = new Vec2(-Theme.Step / 2, bottom + Theme.ButtonHeight);
        right.AnchorMin = new Vec2(0.5f, 0);
        right.AnchorMax = new Vec2(1, 0);
        right.OffsetMin = new Vec2(Theme.Step / 2, bottom);
        right.OffsetMax = new Vec2(-side, bottom + Theme.ButtonHeight);
        return (left, right);
    }
}
