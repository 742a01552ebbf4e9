using Mafia.Core.Game;

namespace Mafia.Core.Platform.Ui;

/// <summary>The one place for the look: colours, type sizes and shapes, in reference units.</summary>
public static class Theme
{
    public static readonly UiColor Background = UiColor.Hex(0x0E1422);
    public static readonly UiColor BackgroundBottom = UiColor.Hex(0x162036);
    public static readonly UiColor Letterbox = UiColor.Hex(0x090D17);
    public static readonly UiColor Card = UiColor.Hex(0x1B2538);
    public static readonly UiColor CardRaised = UiColor.Hex(0x223049);
    public static readonly UiColor CardBorder = UiColor.Hex(0x2C3A55);
    public static readonly UiColor Text = UiColor.Hex(0xF2F4F8);
    public static readonly UiColor TextSecondary = UiColor.Hex(0xA9B3C7);
    public static readonly UiColor Accent = UiColor.Hex(0xF0B429);
    public static readonly UiColor AccentText = UiColor.Hex(0x1A1A1A);
    public static readonly UiColor Danger = UiColor.Hex(0xE05A4F);
    public static readonly UiColor Scrim = UiColor.Hex(0x05080F, 200);

    public static readonly UiColor Town = UiColor.Hex(0x56B4E9);
    public static readonly UiColor Mafia = UiColor.Hex(0xD55E00);
    public static readonly UiColor Neutral = UiColor.Hex(0xCC79A7);

    /// <summary>Opacity of an unavailable control, out of 255.</summary>
    public const byte UnavailableAlpha = 102;

    public const float TitleSize = 84, ScreenTextSize = 46, ButtonTextSize = 50;
    public const float EntryNameSize = 44, EntryRoleSize = 34, SmallSize = 34;
    public const float PanelRadius = 28, EntryRadius = 20, SelectedBorder = 6;
    public const float Step = 24, ButtonHeight = 140, TextPadding = 48;

    /// <summary>Small mafia text is lightened so it reads on a card.</summary>
    public static readonly UiColor MafiaLabel = UiColor.Hex(0xF07B3F);

    /// <summary>The colour of a small label that names a role of the faction.</summary>
    public static UiColor FactionLabel(string faction) => faction == Factions.Mafia ? MafiaLabel : Faction(faction);

    public static UiColor Faction(string faction) => faction switch
    {
        Factions.Town => Town,
        Factions.Mafia => Mafia,
        Factions.Neutral => Neutral,
        _ => TextSecondary,
    };
}
