using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Rules.Roles;

namespace Mafia.Core.Menu;

/// <summary>
/// The Menu scene's element tree: the role toggles, the sound pair, Reduce motion, the privacy
/// switches behind their own button, Start Game and Home. In portrait the roles stand in two
/// columns, ten at once between the headings and the settings. In landscape the roles take the whole
/// width in three columns, all 18 at once, with the title and the headings above them and the
/// settings and Start Game in a row below.
/// </summary>
internal sealed class MenuScreen
{
    // Portrait: two columns of switches, each with its name and switch on a row and its faction and "?" on the row
    // below, so that ten roles show at once; in landscape three columns of one row each.
    public const float CellWidth = 486, CellHeight = 170, CellGap = 12;

    /// <summary>The "?" of a role: the touch size.</summary>
    public const float InfoSide = 96;

    // Landscape: the rows from the top (title, headings, roles) and the settings' row at the foot.
    private const float WideHintLeft = 740, WideCorner = 1320, WideListTop = 258, WideListBottom = 114, WideRow = 96, WideFoot = 12;

    // Portrait: the settings' rows from the foot, above Start Game, and the list's foot above them.
    private const float MotionRow = 232, SoundRow = 356, ListBottom = SoundRow + 110 + 12;

    /// <summary>The role toggles' height in landscape: seven rows of three fit between the headings and the settings, room for a role more.</summary>
    public const float WideCellHeight = 96;

    // A taller window's roles grow into its height, up to this.
    private const float WideTallestCell = 150;

    public MenuScreen(Element safeArea, IReadOnlyList<Role> catalogue)
    {
        var screen = safeArea.Add(new Panel("Menu Screen")).Stretch();
        HomeButton = SceneChrome.AddHomeButton(screen);

        var title = screen.Add(new Label("Title Text", "MAFIA", 132, Theme.Accent) { Bold = true, Spacing = 14, Display = true });
        title.BandFromTop(16, 130).InLandscape(t => t.Place(0, 1, 400, 124, x: 280, y: -16));
        subtitle = screen.Add(new Label("Subtitle Text", "THE MODERATOR THAT PASSES\nFROM HAND TO HAND", Theme.SmallSize, Theme.TextSecondary) { Spacing = 2 });
        subtitle.BandFromTop(148, 100, 60, 60).InLandscape(t => t.Place(0, 1, 620, 110, x: 690, y: -20));

        screen.Add(new Label("Roles Heading Text", "ROLES IN THE DEAL", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3 })
            .BandFromTop(256, 56, 60, 60).InLandscape(t => t.Place(0, 1, 660, 60, x: 60, y: -146));
        // Two lines: the boss and the investigator are in every deal, goons and townies only when seats are left.
        const string Hint = "Every game has a boss and an investigator; townies and goons fill the remaining seats as needed.";
        screen.Add(new Label("Roles Hint Text", Hint, Theme.SmallSize, Theme.TextSecondary) { HAlign = HAlign.Left })
            .BandFromTop(314, 156, 60, 60).InLandscape(t => t.BandFromTop(146, 110, WideHintLeft, 36));
        AddLegend(screen);

        var list = screen.Add(new ScrollList("Role Toggle List") { Padding = 4, WholeWhenWide = true, WideFillsHeight = true });
        list.Stretch(24, ListBottom, 24, 534).InLandscape(l => l.Stretch(24, WideListBottom, 24, WideListTop));
        var grid = list.Add(new Grid("Role Toggle Grid")
        {
            CellSize = new Vec2(CellWidth, CellHeight), CellSpacing = new Vec2(16, CellGap), WideColumns = 3, WideCellHeight = WideCellHeight,
            WideRowGap = 4, WideTallestCell = WideTallestCell,
        });
        foreach (var name in OptionalRoles.InMenuOrder)
        {
            var role = catalogue.First(r => r.Name == name);
            var toggle = grid.Add(new Toggle(name, TitleCase(name))
            {
                Accent = Theme.Faction(role.Faction),
                Detail = role.Faction.ToUpperInvariant(),
                Stacked = true,
            });
            var info = toggle.Add(new Button(name + " Info Button", "?", ButtonStyle.Secondary) { CaptionSize = 44 });
            info.Place(1, 0, InfoSide, InfoSide, x: -Toggle.StackedEdge, y: Toggle.StackedFoot)
                .InLandscape(i => i.Place(1, 0.5f, InfoSide, InfoSide, x: -136));
            Toggles[name] = toggle;
            InfoButtons[name] = info;
        }

        screen.Add(new Label("Sound Text", "SOUND", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3 })
            .BandFromBottom(SoundRow, 110, 60, 560).InLandscape(l => l.Place(0, 0, 180, WideRow, x: 60, y: WideFoot));
        SoundOn = screen.Add(new Toggle("Sound On Toggle", "ON", isOn: true) { Segment = true });
        SoundOn.Place(1, 0, 220, 110, x: -304, y: SoundRow).InLandscape(t => t.Place(0, 0, 150, WideRow, x: 240, y: WideFoot));
        SoundOff = screen.Add(new Toggle("Sound Off Toggle", "OFF") { Segment = true });
        SoundOff.Place(1, 0, 220, 110, x: -60, y: SoundRow).InLandscape(t => t.Place(0, 0, 150, WideRow, x: 400, y: WideFoot));
        // Beside Sound: motion on or off, kept in the preferences; then the privacy switches' own place.
        ReduceMotion = screen.Add(new Toggle("Reduce Motion Toggle", "Reduce motion"));
        ReduceMotion.Place(0, 0, 470, 110, x: 60, y: MotionRow).InLandscape(t => t.Place(0, 0, 510, WideRow, x: 574, y: WideFoot));
        PrivacyButton = screen.Add(new Button("Privacy Button", "PRIVACY", ButtonStyle.Secondary) { CaptionSize = 44 });
        PrivacyButton.Place(1, 0, 470, 110, x: -60, y: MotionRow).InLandscape(b => b.Place(0, 0, 290, WideRow, x: 1108, y: WideFoot));
        var pair = new ToggleGroup();
        pair.Add(SoundOn);
        pair.Add(SoundOff);

        // In portrait a notice stands in the subtitle's place, which gives way while one shows (see MakeRoomForNotices).
        Notice = screen.Add(new Label("Settings Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        Notice.BandFromTop(148, 48, 60, 60).InLandscape(n => n.BandFromTop(16, 150, WideCorner, 36));
        SavedGameNotice = screen.Add(new Label("Saved Game Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        SavedGameNotice.BandFromTop(200, 48, 60, 60).InLandscape(n => n.BandFromTop(16, 150, WideCorner, 36));

        StartGameButton = screen.Add(new Button("Start Game Button", "START GAME"));
        StartGameButton.BandFromBottom(72, Theme.ButtonHeight, 60, 60)
            .InLandscape(b => b.BandFromBottom(WideFoot, WideRow, 1422, 36));
        // In landscape Resume Game stands in the top right corner; in portrait beside Start Game (see ShowResume).
        ResumeGameButton = screen.Add(new Button("Resume Game Button", "", ButtonStyle.Secondary) { Active = false, CaptionSize = 40 });
        ResumeGameButton.InLandscape(b => b.BandFromTop(16, 124, WideCorner, 36));
        // In the same place, after a finished game: its results and history again.
        LastGameButton = screen.Add(new Button("Last Game Button", "", ButtonStyle.Secondary) { Active = false, CaptionSize = 40 });
        LastGameButton.InLandscape(b => b.BandFromTop(16, 124, WideCorner, 36));
        screen.DefaultButton = StartGameButton;
        NewGame = ConfirmPanel.NewGame(safeArea);

        RoleInfo = new RoleInfoOverlay(safeArea, "Menu Role Info Panel", "Close Menu Role Info Button");
    }

    /// <summary>Opens the privacy switches, which have a place of their own over the Menu.</summary>
    public Button PrivacyButton { get; }

    public Button HomeButton { get; }
    public Button StartGameButton { get; }

    /// <summary>Shown beside Start Game while a game is saved.</summary>
    public Button ResumeGameButton { get; }

    /// <summary>Shown beside Start Game while the last game, finished, is kept.</summary>
    public Button LastGameButton { get; }

    /// <summary>Says that the saved game could not be resumed.</summary>
    public Label SavedGameNotice { get; }

    /// <summary>Asks before Start Game drops a saved game.</summary>
    public ConfirmPanel NewGame { get; }

    public Dictionary<string, Toggle> Toggles { get; } = new();
    public Dictionary<string, Button> InfoButtons { get; } = new();
    public Toggle SoundOn { get; }
    public Toggle SoundOff { get; }
    public Toggle ReduceMotion { get; }

    private readonly Label subtitle;

    /// <summary>The subtitle steps aside while a notice shows in its place.</summary>
    public void MakeRoomForNotices() => subtitle.Active = !Notice.Active && !SavedGameNotice.Active;
    public Label Notice { get; }
    public RoleInfoOverlay RoleInfo { get; }

    /// <summary>Resume Game beside Start Game, saying how many play and on which day.</summary>
    public void ShowResume(int players, int day) => ShowBeside(ResumeGameButton, $"RESUME GAME\n{players} PLAYERS, DAY {day}");

    /// <summary>Last Game beside Start Game, saying how many played and how many days it lasted.</summary>
    public void ShowLastGame(int players, int day) => ShowBeside(LastGameButton, $"LAST GAME\n{players} PLAYERS, DAY {day}");

    private void ShowBeside(Button button, string caption)
    {
        button.Caption = caption;
        button.Active = true;
        GameLayout.ButtonPair(StartGameButton.Parent!, 72, 60, button, StartGameButton);
    }

    // Landscape: the legend close under the heading, clear of the hint beside it.
    private const float WideLegendStep = 205, WideLegendWidth = 250;

    private static void AddLegend(Element screen)
    {
        string[] factions = [Factions.Town, Factions.Mafia, Factions.Neutral];
        for (int i = 0; i < factions.Length; i++)
        {
            string text = "\u25CF " + factions[i].ToUpperInvariant();
            var label = screen.Add(new Label(factions[i] + " Legend Text", text, Theme.SmallSize, Theme.FactionLabel(factions[i]))
            {
                Bold = true, HAlign = HAlign.Left, Spacing = 2,
            });
            int index = i;
            label.Place(0, 1, 300, 56, x: 60 + i * 300, y: -474)
                .InLandscape(l => l.Place(0, 1, WideLegendWidth, 48, x: 60 + index * WideLegendStep, y: -206));
        }
    }

    public static string TitleCase(string name) =>
        string.Join(' ', name.Split(' ').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w[1..]));
}
