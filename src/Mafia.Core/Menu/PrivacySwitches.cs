using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;

namespace Mafia.Core.Menu;

/// <summary>
/// The Menu's privacy switches, under the role toggles in the same list: hold to see, turns that
/// look alike, cover when idle. Each change is written to the preferences file at once.
/// </summary>
internal static class PrivacySwitches
{
    private sealed record Switch(string Name, string Text, string Detail, Func<Preferences, bool> Get,
        Func<Preferences, bool, Preferences> Set);

    private static readonly Switch[] Switches =
    [
        new("Hold To See Toggle", "Hold to see", "CARDS SHOW WHILE HELD", p => p.holdToSee, (p, on) => p with { holdToSee = on }),
        new("Alike Turns Toggle", "Alike turns", "EVERY TURN TAKES A CHOICE", p => p.alikeTurns, (p, on) => p with { alikeTurns = on }),
        new("Cover When Idle Toggle", "Cover when idle", "HIDES AFTER 15 SECONDS", p => p.coverWhenIdle, (p, on) => p with { coverWhenIdle = on }),
    ];

    public static void Add(ScrollList list, PreferencesFile file)
    {
        list.Add(new Label("Privacy Heading Text", "Privacy", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3, PreferredHeight = 90 });
        var grid = list.Add(new Grid("Privacy Toggle Grid")
        {
            CellSize = new Vec2(MenuScreen.CellWidth, MenuScreen.CellHeight),
            CellSpacing = new Vec2(24, 24),
        });
        foreach (Switch s in Switches)
        {
            var toggle = grid.Add(new Toggle(s.Name, s.Text, isOn: s.Get(file.Load())) { Accent = Theme.Accent, Detail = s.Detail });
            toggle.OnValueChanged.AddListener(() => file.Save(s.Set(file.Load(), toggle.IsOn)));
        }
    }
}
