using Mafia.Rules.Roles;

namespace Mafia.Core.Platform.Ui;

/// <summary>The one place for the look: colours, type sizes and shapes, in reference units.</summary>
public static class Theme
{
    public static readonly UiColor Background = UiColor.Hex(0x0E1422);
    public static readonly UiColor BackgroundBottom = UiColor.Hex(0x162036);
    public static readonly UiColor Card = UiColor.Hex(0x1B2538);
    public static readonly UiColor CardRaised = UiColor.Hex(0x223049);
    public static readonly UiColor CardBorder = UiColor.Hex(0x2C3A55);
    public static readonly UiColor Text = UiColor.Hex(0xF2F4F8);
    public static readonly UiColor TextSecondary = UiColor.Hex(0xA9B3C7);
    public static readonly UiColor Accent = UiColor.Hex(0xF0B429);
    public static readonly UiColor AccentText = UiColor.Hex(0x1A1A1A);
    /// <summary>Red buttons: dark enough for white text at 4.5:1.</summary>
    public static readonly UiColor Danger = UiColor.Hex(0xC0392B);

    /// <summary>Red text on a dark card (TIME'S UP, a notice).</summary>
    public static readonly UiColor DangerText = UiColor.Hex(0xFF6B5B);

    /// <summary>The timer's last seconds.</summary>
    public static readonly UiColor Warning = UiColor.Hex(0xFFB454);

    /// <summary>The caption of a choice in a grid of names (STAY AWAKE, HIDE, NOBODY): moonlight, letter-spaced.</summary>
    public static readonly UiColor ChoiceCaption = UiColor.Hex(0xC9D6FF);
    public const float CaptionSpacing = 6, CaptionSize = 54;
    public static readonly UiColor Scrim = UiColor.Hex(0x05080F, 200);

    public static readonly UiColor Town = UiColor.Hex(0x56B4E9);
    public static readonly UiColor Mafia = UiColor.Hex(0xD55E00);
    public static readonly UiColor Neutral = UiColor.Hex(0xCC79A7);

    /// <summary>Setup and the Menu: the navy backdrop, the titles as they are.</summary>
    public static readonly Mood SetupMood = new("setup", Background, BackgroundBottom, Card, CardBorder, null, PhaseSymbol.None);

    /// <summary>The night: its main button in muted moonlight, so nothing on the screen is bright.</summary>
    public static readonly Mood NightMood = new("night", UiColor.Hex(0x06080F), UiColor.Hex(0x0B1020), UiColor.Hex(0x121A2B),
        UiColor.Hex(0x1F2A44), UiColor.Hex(0xC9D6FF), PhaseSymbol.Moon, ActionFill: UiColor.Hex(0x8FA3D6), ActionLabel: UiColor.Hex(0x0B1020));

    public static readonly Mood DawnMood = new("dawn", UiColor.Hex(0x2A1B2E), UiColor.Hex(0x4A2C2A), UiColor.Hex(0x3A2430),
        UiColor.Hex(0x5C3B3A), UiColor.Hex(0xFFB454), PhaseSymbol.Sun);

    /// <summary>The discussion: daylight teal, the table talking.</summary>
    public static readonly Mood DiscussionMood = new("discussion", UiColor.Hex(0x0C1D24), UiColor.Hex(0x15333D), UiColor.Hex(0x16303A),
        UiColor.Hex(0x2A4C58), UiColor.Hex(0x9FE3E0), PhaseSymbol.Speech);

    /// <summary>The vote: a deep plum, solemn.</summary>
    public static readonly Mood VotingMood = new("voting", UiColor.Hex(0x170F22), UiColor.Hex(0x2A1B38), UiColor.Hex(0x261B36),
        UiColor.Hex(0x433059), UiColor.Hex(0xE2C6FF), PhaseSymbol.Ballot);

    /// <summary>The verdict and the win: dark, their colour a glow behind the picture.</summary>
    public static readonly Mood VerdictMood = new("verdict", UiColor.Hex(0x0A090F), UiColor.Hex(0x1A1018), UiColor.Hex(0x1C1722),
        UiColor.Hex(0x3A2A3A), Text, PhaseSymbol.Ballot, DangerText);

    /// <summary>
    /// The glow and headline of each side that can win, told apart from each other and from the
    /// faction colours of the cards: the town's sky blue, the mafia's vermilion, and for the
    /// neutral sides the serial killer's amber, the cult's violet, the fool's reddish purple and the
    /// stalker's bluish green.
    /// </summary>
    public static readonly UiColor SerialKillerWin = UiColor.Hex(0xE69F00), CultWin = UiColor.Hex(0xA77BE0),
        FoolWin = Neutral, StalkerWin = UiColor.Hex(0x009E73);

    /// <summary>Opacity of an unavailable control, out of 255.</summary>
    public const byte UnavailableAlpha = 102;

    public const float TitleSize = 84, ScreenTextSize = 46, ButtonTextSize = 50;
    public const float EntryNameSize = 44, EntryRoleSize = 40, SmallSize = 40;
    public const float PanelRadius = 28, EntryRadius = 20, SelectedBorder = 6;
    public const float Step = 24, ButtonHeight = 140, TextPadding = 48;

    /// <summary>Small mafia text is lightened so it reads on a card.</summary>
    public static readonly UiColor MafiaLabel = UiColor.Hex(0xF07B3F);

    /// <summary>Small neutral text is lightened so it reads at 4.5:1 on a raised card too.</summary>
    public static readonly UiColor NeutralLabel = UiColor.Hex(0xDB8FBA);

    /// <summary>A faction colour as text: the mafia's and the neutrals' lightened so they read at every size.</summary>
    public static UiColor Readable(UiColor factionColor) =>
        factionColor == Mafia ? MafiaLabel : factionColor == Neutral ? NeutralLabel : factionColor;

    /// <summary>The colour of a small label that names a role of the faction.</summary>
    public static UiColor FactionLabel(string faction) => Readable(Faction(faction));

    public static UiColor Faction(string faction) => faction switch
    {
        Factions.Town => Town,
        Factions.Mafia => Mafia,
        Factions.Neutral => Neutral,
        _ => TextSecondary,
    };
}
