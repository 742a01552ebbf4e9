using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The one role card of the program, shared by the role reveal, the action screen's Info and the
/// Menu's role information: a large picture, the role's name and faction under it in the
/// faction's colour and the display face, the description below aligned to the left margin, and
/// the card's button. In landscape the picture, the name and the button stand in a column on the
/// left and the description takes the whole height beside them, so the longest shows whole. Each
/// part is placed relative to the card, so its parents must cover the whole card.
/// </summary>
public static class RoleCard
{
    /// <summary>The picture's side in portrait, which leaves the longest description room to show whole.</summary>
    public const float PictureSide = 300;

    /// <summary>A card over the whole landscape canvas, and its picture.</summary>
    public const float WideWidth = 1800, WideHeight = 980, WidePicture = 480;

    public const float NameSize = 64, DescriptionSize = 44;

    private const float Pad = Theme.TextPadding, NameHeight = 150, FactionHeight = 56;

    /// <summary>The card's height in portrait for a description of up to about ten lines.</summary>
    public const float Height = 1480;

    /// <summary>The strip along the card's foot that holds its button, in portrait.</summary>
    public const float Foot = 2 * Pad + Theme.ButtonHeight;

    /// <param name="faction">A label of its own for the faction, or null when the name label carries it.</param>
    /// <param name="clearFoot">The text stops above the foot in landscape too, so that a cover over all but the foot hides it.</param>
    public static void Arrange(Element picture, Label name, Label? faction, Element description, Button button, bool clearFoot = false)
    {
        float nameHeight = faction == null ? NameHeight : NameHeight - FactionHeight;
        float textTop = Pad + PictureSide + Theme.Step + NameHeight + Theme.Step;
        float wideLeft = Pad + WidePicture + Pad, wideNameTop = Pad + WidePicture + Theme.Step;

        picture.Place(0.5f, 1, PictureSide, PictureSide, y: -Pad)
            .InLandscape(p => p.Place(0, 1, WidePicture, WidePicture, x: Pad, y: -Pad));
        name.HAlign = HAlign.Center;
        name.Size = NameSize;
        name.Bold = true;
        name.Display = true;
        name.Spacing = 3;
        name.BandFromTop(Pad + PictureSide + Theme.Step, nameHeight, Pad, Pad)
            .InLandscape(n => n.Place(0, 1, WidePicture, nameHeight, x: Pad, y: -wideNameTop));
        if (faction != null)
        {
            faction.HAlign = HAlign.Center;
            faction.Size = Theme.SmallSize;
            faction.Bold = true;
            faction.Spacing = 3;
            faction.BandFromTop(Pad + PictureSide + Theme.Step + nameHeight, FactionHeight, Pad, Pad)
                .InLandscape(f => f.Place(0, 1, WidePicture, FactionHeight, x: Pad, y: -wideNameTop - nameHeight));
        }
        description.Stretch(Pad, Foot, Pad, textTop)
            .InLandscape(d => d.Stretch(wideLeft, clearFoot ? Foot : Pad, Pad, Pad));
        if (description is Label text)
        {
            text.Size = DescriptionSize;
            text.HAlign = HAlign.Left;
            text.VAlign = VAlign.Top;
        }
        button.BandFromBottom(Pad, Theme.ButtonHeight, Pad, Pad)
            .InLandscape(b => b.Place(0, 0, WidePicture, Theme.ButtonHeight, x: Pad, y: Pad));
    }

    /// <summary>The card itself, centred on its screen; in landscape the screen covers the whole canvas.</summary>
    public static Panel Card(Element screen, string name)
    {
        screen.InLandscape(s => s.Stretch());
        var card = GameLayout.CentredCard(screen, name, Height);
        PlaceWide(card);
        card.TurnsOver = true;
        return card;
    }

    /// <summary>The card's place in landscape: centred on a screen that covers the whole canvas.</summary>
    public static void PlaceWide(Element card) => card.InLandscape(c => c.Place(0.5f, 0.5f, WideWidth, WideHeight));
}
