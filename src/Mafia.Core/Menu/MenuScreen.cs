using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;

namespace Mafia.Core.Menu;

/// <summary>
/// The Menu scene's element tree: the role toggles, the sound pair, Reduce motion, the privacy
/// switches behind their own button, Start Game and Home. In landscape the roles take the whole
/// width in three columns, all 18 at once, with the title and the headings above them and the
/// settings and Start Game in a row below.
/// </summary>
internal sealed class MenuScreen
{
    // One column in portrait, two beside the settings in landscape: a role's name, its "?" and its switch need the width.
    public const float CellWidth = 900, CellHeight = 128;

    /// <summary>The "?" of a role: the touch size.</summary>
    public const float InfoSide = 96;

    // Landscape: the rows from the top (title, headings, roles) and the settings' row at the foot.
    private const float WideHintLeft = 840, WideCorner = 1320, WideListTop = 308, WideListBottom = 140, WideRow = 110, WideFoot = 12;

    /// <summary>The role toggles' height in landscape: six rows of three fit between the headings and the settings.</summary>
    public const float WideCellHeight = 96;

    public MenuScreen(Element safeArea, IReadOnlyList<Role> catalogue)
    {
        var screen = safeArea.Add(new Panel("Menu Screen")).Stretch();
        HomeButton = SceneChrome.AddHomeButton(screen);

        var title = screen.Add(new Label("Title Text", "MAFIA", 132, Theme.Accent) { Bold = true, Spacing = 14, Display = true });
        title.BandFromTop(140, 150).InLandscape(t => t.Place(0, 1, 400, 124, x: 280, y: -16));
        screen.Add(new Label("Subtitle Text", "THE MODERATOR THAT PASSES\nFROM HAND TO HAND", Theme.SmallSize, Theme.TextSecondary) { Spacing = 2 })
            .BandFromTop(284, 100, 60, 60).InLandscape(t => t.Place(0, 1, 620, 110, x: 690, y: -20));

        screen.Add(new Label("Roles Heading Text", "ROLES IN THE DEAL", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3 })
            .BandFromTop(390, 56, 60, 60).InLandscape(t => t.Place(0, 1, 700, 60, x: 60, y: -146));
        // Two lines: the boss and the investigator are in every deal, goons and townies only when seats are left.
        const string Hint = "Every game has a boss and an investigator; townies and goons fill the remaining seats as needed.";
        screen.Add(new Label("Roles Hint Text", Hint, Theme.SmallSize, Theme.TextSecondary) { HAlign = HAlign.Left })
            .BandFromTop(448, 150, 60, 60).InLandscape(t => t.BandFromTop(146, 156, WideHintLeft, 36));
        AddLegend(screen);

        var list = screen.Add(new ScrollList("Role Toggle List") { Padding = 8, WholeWhenWide = true });
        list.Stretch(52, 600, 52, 664).InLandscape(l => l.Stretch(24, WideListBottom, 24, WideListTop));
        var grid = list.Add(new Grid("Role Toggle Grid")
        {
            CellSize = new Vec2(CellWidth, CellHeight), CellSpacing = new Vec2(24, 24), WideColumns = 3, WideCellHeight = WideCellHeight,
            WideRowGap = 8,
        });
        foreach (var name in OptionalRoles.InMenuOrder)
        {
            var role = catalogue.First(r => r.GetName() == name);
            var toggle = grid.Add(new Toggle(name, TitleCase(name))
            {
                Accent = Theme.Faction(role.GetFaction()),
                Detail = role.GetFaction().ToUpperInvariant(),
            });
            var info = toggle.Add(new Button(name + " Info Button", "?", ButtonStyle.Secondary) { CaptionSize = 44 });
            info.Place(1, 0.5f, InfoSide, InfoSide, x: -136);
            Toggles[name] = toggle;
            InfoButtons[name] = info;
        }

        screen.Add(new Label("Sound Text", "SOUND", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3 })
            .BandFromBottom(460, 110, 60, 560).InLandscape(l => l.Place(0, 0, 180, WideRow, x: 60, y: WideFoot));
        SoundOn = screen.Add(new Toggle("Sound On Toggle", "ON", isOn: true) { Segment = true });
        SoundOn.Place(1, 0, 220, 110, x: -304, y: 460).InLandscape(t => t.Place(0, 0, 150, WideRow, x: 240, y: WideFoot));
        SoundOff = screen.Add(new Toggle("Sound Off Toggle", "OFF") { Segment = true });
        SoundOff.Place(1, 0, 220, 110, x: -60, y: 460).InLandscape(t => t.Place(0, 0, 150, WideRow, x: 400, y: WideFoot));
        // Beside Sound: motion on or off, kept in the preferences; then the privacy switches' own place.
        ReduceMotion = screen.Add(new Toggle("Reduce Motion Toggle", "Reduce motion"));
        ReduceMotion.Place(0, 0, 470, 110, x: 60, y: 330).InLandscape(t => t.Place(0, 0, 440, WideRow, x: 574, y: WideFoot));
        PrivacyButton = screen.Add(new Button("Privacy Button", "PRIVACY", ButtonStyle.Secondary) { CaptionSize = 44 });
        PrivacyButton.Place(1, 0, 470, 110, x: -60, y: 330).InLandscape(b => b.Place(0, 0, 360, WideRow, x: 1038, y: WideFoot));
        var pair = new ToggleGroup();
        pair.Add(SoundOn);
        pair.Add(SoundOff);

        Notice = screen.Add(new Label("Settings Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        Notice.BandFromBottom(270, 48, 60, 60).InLandscape(n => n.BandFromTop(16, 150, WideCorner, 36));
        SavedGameNotice = screen.Add(new Label("Saved Game Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        SavedGameNotice.BandFromBottom(220, 48, 60, 60).InLandscape(n => n.BandFromTop(16, 150, WideCorner, 36));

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
            label.Place(0, 1, 300, 56, x: 60 + i * 300, y: -602)
                .InLandscape(l => l.Place(0, 1, 250, 54, x: 60 + i * 250, y: -208));
        }
    }

    public static string TitleCase(string name) =>
        string.Join(' ', name.Split(' ').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w[1..]));
}
