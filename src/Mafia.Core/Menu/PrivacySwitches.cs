using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;

namespace Mafia.Core.Menu;

/// <summary>
/// The Menu's privacy switches, on a card of their own that the Privacy button opens, under a
/// heading in the style of the Menu's others: hold to see, turns that look alike, cover when
/// idle. Each change is written to the preferences file at once.
/// </summary>
internal static class PrivacySwitches
{
    private sealed record Switch(string Name, string Text, string Detail, Func<Preferences, bool> Get,
        Func<Preferences, bool, Preferences> Set);

    private static readonly Switch[] Switches =
    [
        new("Hold To See Toggle", "Hold to see", "CARDS SHOW WHILE HELD", p => p.HoldToSee, (p, on) => p with { HoldToSee = on }),
        new("Alike Turns Toggle", "Alike turns", "EVERY TURN TAKES A CHOICE", p => p.AlikeTurns, (p, on) => p with { AlikeTurns = on }),
        new("Cover When Idle Toggle", "Cover when idle", "HIDES AFTER 15 SECONDS", p => p.CoverWhenIdle, (p, on) => p with { CoverWhenIdle = on }),
    ];

    private const float CardWidth = MenuScreen.CellWidth + 2 * Theme.TextPadding, HeadingHeight = 64;

    private static float CardHeight => 2 * Theme.TextPadding + HeadingHeight + Theme.Step
        + Switches.Length * (MenuScreen.CellHeight + Theme.Step) + Theme.ButtonHeight + Theme.TextPadding;

    /// <summary>The hidden card of switches over the Menu; Close, Enter or Esc shuts it.</summary>
    public static Panel Panel(Element parent, PreferencesFile file)
    {
        var panel = GameLayout.Overlay(parent, "Privacy Panel");
        var card = GameLayout.Card(panel, "Card");
        card.Place(0.5f, 0.5f, CardWidth, CardHeight);
        card.Add(new Label("Privacy Heading Text", "PRIVACY", 50) { Bold = true, HAlign = HAlign.Left, Spacing = 3 })
            .BandFromTop(Theme.TextPadding, HeadingHeight, Theme.TextPadding, Theme.TextPadding);
        var grid = card.Add(new Grid("Privacy Toggle Grid")
        {
            CellSize = new Vec2(MenuScreen.CellWidth, MenuScreen.CellHeight),
            CellSpacing = new Vec2(24, 24),
        });
        grid.BandFromTop(Theme.TextPadding + HeadingHeight + Theme.Step, Switches.Length * (MenuScreen.CellHeight + Theme.Step),
            Theme.TextPadding, Theme.TextPadding);
        foreach (Switch s in Switches)
        {
            var toggle = grid.Add(new Toggle(s.Name, s.Text, isOn: s.Get(file.Load())) { Accent = Theme.Accent, Detail = s.Detail });
            toggle.OnValueChanged.AddListener(() => file.Save(s.Set(file.Load(), toggle.IsOn)));
        }

        var close = card.Add(new Button("Close Privacy Button", "CLOSE"));
        close.BandFromBottom(Theme.TextPadding, Theme.ButtonHeight, Theme.TextPadding, Theme.TextPadding);
        panel.ClosedBy(close);
        return panel;
    }
}
