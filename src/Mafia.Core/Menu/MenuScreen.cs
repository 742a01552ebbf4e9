using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;

namespace Mafia.Core.Menu;

/// <summary>The Menu scene's element tree: the role toggles, the sound pair, Start Game and Home.</summary>
internal sealed class MenuScreen
{
    // One column in portrait, two beside the settings in landscape: a role's name, its "?" and its switch need the width.
    public const float CellWidth = 900, CellHeight = 128;

    /// <summary>The "?" of a role: the touch size.</summary>
    public const float InfoSide = 96;

    // Landscape: the title and the settings in a column on the left, the roles on the right.
    private const float WideLeftRight = UiRoot.ReferenceHeight - 660, WideRolesLeft = 700;

    public MenuScreen(Element safeArea, IReadOnlyList<Role> catalogue)
    {
        var screen = safeArea.Add(new Panel("Menu Screen")).Stretch();
        HomeButton = SceneChrome.AddHomeButton(screen);

        var title = screen.Add(new Label("Title Text", "MAFIA", 132, Theme.Accent) { Bold = true, Spacing = 14, Display = true });
        title.BandFromTop(140, 150).InLandscape(t => t.BandFromTop(150, 150, 60, WideLeftRight));
        screen.Add(new Label("Subtitle Text", "THE MODERATOR THAT PASSES FROM HAND TO HAND", Theme.SmallSize, Theme.TextSecondary) { Spacing = 2 })
            .BandFromTop(284, 100, 60, 60).InLandscape(t => t.BandFromTop(300, 110, 60, WideLeftRight));

        screen.Add(new Label("Roles Heading Text", "ROLES IN THE DEAL", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3 })
            .BandFromTop(390, 56, 60, 60).InLandscape(t => t.BandFromTop(30, 60, WideRolesLeft, 60));
        // Two lines: the boss and the investigator are in every deal, goons and townies only when seats are left.
        const string Hint = "Every game has a boss and an investigator; townies and goons fill the remaining seats as needed.";
        screen.Add(new Label("Roles Hint Text", Hint, Theme.SmallSize, Theme.TextSecondary) { HAlign = HAlign.Left })
            .BandFromTop(448, 150, 60, 60).InLandscape(t => t.BandFromTop(150, 104, WideRolesLeft, 60));
        AddLegend(screen);

        var list = RoleList = screen.Add(new ScrollList("Role Toggle List") { Padding = 24 });
        list.Stretch(36, 600, 36, 664).InLandscape(l => l.Stretch(WideRolesLeft - 24, 212, 36, 262));
        var grid = list.Add(new Grid("Role Toggle Grid")
        {
            CellSize = new Vec2(CellWidth, CellHeight), CellSpacing = new Vec2(24, 24), WideColumns = 2,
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
            .BandFromBottom(460, 110, 60, 560).InLandscape(l => l.Place(0, 1, 190, 110, x: 60, y: -410));
        SoundOn = screen.Add(new Toggle("Sound On Toggle", "ON", isOn: true) { Segment = true });
        SoundOn.Place(1, 0, 220, 110, x: -304, y: 460).InLandscape(t => t.Place(0, 1, 190, 110, x: 260, y: -410));
        SoundOff = screen.Add(new Toggle("Sound Off Toggle", "OFF") { Segment = true });
        SoundOff.Place(1, 0, 220, 110, x: -60, y: 460).InLandscape(t => t.Place(0, 1, 190, 110, x: 470, y: -410));
        // Beside Sound: motion on or off, kept in the preferences.
        ReduceMotion = screen.Add(new Toggle("Reduce Motion Toggle", "Reduce motion"));
        ReduceMotion.BandFromBottom(330, 110, 60, 60).InLandscape(t => t.BandFromTop(540, 110, 60, WideLeftRight));
        var pair = new ToggleGroup();
        pair.Add(SoundOn);
        pair.Add(SoundOff);

        Notice = screen.Add(new Label("Settings Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        Notice.BandFromBottom(270, 48, 60, 60).InLandscape(n => n.BandFromBottom(112, 88, WideRolesLeft, 60));
        SavedGameNotice = screen.Add(new Label("Saved Game Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        SavedGameNotice.BandFromBottom(220, 48, 60, 60).InLandscape(n => n.BandFromBottom(24, 88, WideRolesLeft, 60));

        StartGameButton = screen.Add(new Button("Start Game Button", "START GAME"));
        StartGameButton.BandFromBottom(72, Theme.ButtonHeight, 60, 60).InLandscape(b => b.BandFromBottom(40, Theme.ButtonHeight, 60, WideLeftRight));
        // In landscape Resume Game stands above Start Game; in portrait beside it (see ShowResume).
        ResumeGameButton = screen.Add(new Button("Resume Game Button", "", ButtonStyle.Secondary) { Active = false, CaptionSize = 40 });
        ResumeGameButton.InLandscape(b => b.BandFromBottom(56 + Theme.ButtonHeight, Theme.ButtonHeight, 60, WideLeftRight));
        // In the same place, after a finished game: its results and history again.
        LastGameButton = screen.Add(new Button("Last Game Button", "", ButtonStyle.Secondary) { Active = false, CaptionSize = 40 });
        LastGameButton.InLandscape(b => b.BandFromBottom(56 + Theme.ButtonHeight, Theme.ButtonHeight, 60, WideLeftRight));
        screen.DefaultButton = StartGameButton;
        NewGame = ConfirmPanel.NewGame(safeArea);

        RoleInfo = new RoleInfoOverlay(safeArea, "Menu Role Info Panel", "Close Menu Role Info Button");
    }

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
    /// <summary>The scrolling list of the role toggles, which the privacy switches follow.</summary>
    public ScrollList RoleList { get; }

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
                .InLandscape(l => l.Place(0, 1, 260, 56, x: WideRolesLeft + i * 280, y: -92));
        }
    }

    public static string TitleCase(string name) =>
        string.Join(' ', name.Split(' ').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w[1..]));
}
