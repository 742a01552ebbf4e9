/*
 * Checks the screen where the players are entered: how many entries there may be, how they are
 * numbered, which names count as equal and what the deal makes of them. Tables of commands and
 * names feed the theories, and AssertEntries compares the numbered placeholders and the typed
 * texts as two separate lists. An empty text therefore means that the player goes by the
 * placeholder.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class PlayersScreenTests
{
    /// <summary>
    /// Numbering starts at 1 and has no gaps: Defaults(3) is Player 1, Player 2, Player 3.
    /// </summary>
    private static string[] Defaults(int count) => Enumerable.Range(1, count).Select(i => "Player " + i).ToArray();

    private static void AssertEntries(Harness h, string[] placeholders, string[] texts)
    {
        var (shownPlaceholders, shownTexts) = Entries(h);
        Assert.Equal(placeholders, shownPlaceholders);
        Assert.Equal(texts, shownTexts);
    }

    private static string[] Repeat(int times, string command) => Enumerable.Repeat(command, times).ToArray();

    [Fact]
    public void The_game_opens_on_four_empty_numbered_entries_with_Add_and_Confirm_available()
    {
        using var h = new Harness();
        Open(h);

        AssertEntries(h, Defaults(4), ["", "", "", ""]);
        Assert.True(Named<Button>(h, "Add Players Button").Interactable);
        Assert.True(Named<Button>(h, "Confirm Players Button").Interactable);
        Assert.Equal(GameScene.TitleBeforeRoles, Title(h));
        Assert.False(Shown(h, "Role Screen"));
        Assert.False(Shown(h, "Pass Device Screen"));
    }

    /// <summary>
    /// Confirm needs at least 4 entries and Add stops at 24. Typed names move with their entry
    /// while the placeholders are numbered afresh: with Cy in entry 3, deleting entry 2 leaves Cy
    /// second, beside the placeholder Player 2. Four entries and 20 additions make 24, and deleting
    /// the seventh then puts Zed at 23. Deleting #1 four times empties the list, because the rest
    /// move up after each click.
    /// </summary>
    public static TheoryData<string[], string[], string[], bool, bool> RosterEdits => new()
    {
        // commands, placeholders, typed texts, Confirm available, Add available
        { ["click Button #1"], Defaults(3), ["", "", ""], false, true },
        { ["type 3 Cy", "click Button #2"], Defaults(3), ["", "Cy", ""], false, true },
        { ["click Button #4", "click Add Players Button"], Defaults(4), ["", "", "", ""], true, true },
        { Repeat(20, "click Add Players Button"), Defaults(24), Repeat(24, ""), true, false },
        { [.. Repeat(20, "click Add Players Button"), "type 24 Zed", "click Button #7"], Defaults(23), [.. Repeat(22, ""), "Zed"], true, true },
        { Repeat(4, "click Button #1"), [], [], false, true },
        { [.. Repeat(4, "click Button #1"), "click Add Players Button"], Defaults(1), [""], false, true },
    };

    [Theory]
    [MemberData(nameof(RosterEdits))]
    public void Adding_and_deleting_entries_renumbers_the_defaults_and_keeps_typed_names(
        string[] commands, string[] placeholders, string[] texts, bool confirm, bool add)
    {
        using var h = new Harness();
        Open(h);

        h.Ok(commands);

        AssertEntries(h, placeholders, texts);
        Assert.Equal(confirm, Named<Button>(h, "Confirm Players Button").Interactable);
        Assert.Equal(add, Named<Button>(h, "Add Players Button").Interactable);
    }

    /// <summary>
    /// Names are equal when they differ only in case, in Greek as well as Latin, while accents and
    /// a leading space keep them apart. An empty entry takes part under its default name, so Player
    /// 2 typed in entry 3 clashes with the empty entry 2.
    /// </summary>
    public static TheoryData<string[], bool> NameChecks => new()
    {
        // names typed into the entries (empty: left at its default name), whether two are equal
        { ["Ann", "Ann", "", ""], true },
        { ["", "", "Player 2", ""], true },
        { ["ann", "Ann", "", ""], true },
        { ["σοφία", "Ann", "ΣΟΦΊΑ", ""], true },
        { ["Zoe", "Zoë", "", ""], false },
        { [" Ann", "Ann", "", ""], false },
        { ["Zoë", "Łukasz", "Σοφία", "Иван"], false },
        { ["Zoë", "Zoë", "Σοφία", "Иван"], true },
        { [new string('M', PlayersScreen.NameLength), new string('M', PlayersScreen.NameLength - 1), "", ""], false },
        { ["", "", "", ""], false },
    };

    [Theory]
    [MemberData(nameof(NameChecks))]
    public void Equal_names_show_the_error_panel_and_change_nothing_else(string[] names, bool duplicate)
    {
        using var h = new Harness();
        Open(h);

        Confirm(h, names);

        Assert.Equal(duplicate, Shown(h, "Player Error Panel"));
        Assert.Equal(duplicate, Shown(h, "Player Screen"));
        Assert.Equal(!duplicate, Shown(h, "Role Screen"));
        Assert.Equal(duplicate ? GameScene.TitleBeforeRoles : "ROLES", Title(h));
        // Distinct names have already gone on to the roles screen, so the rest applies to the
        // error panel alone.
        if (!duplicate) return;

        Assert.Contains("SAME NAME", Text(h, "Player Error Panel/Panel Background/Text Panel/Player Error Text"));
        Assert.Contains("MUST DIFFER", Text(h, "Player Error Panel/Panel Background/Text Panel/Player Error Text"));
        // Error returns the message of a command that fails; here the click cannot reach the
        // button under the panel.
        Assert.Matches("covered", h.Error("click Confirm Players Button"));
        h.Ok("click Close Error Button");
        Assert.False(Shown(h, "Player Error Panel"));
        AssertEntries(h, Defaults(4), names);
        // In each duplicate row of the table the clash involves entry 2 or 3, so renaming these
        // two settles it.
        h.Ok("type 2 Someone Else", "type 3 Third One", "click Confirm Players Button");
        Assert.True(Shown(h, "Role Screen"));
    }

    [Fact]
    public void The_deal_takes_the_names_as_typed_the_defaults_for_empty_entries_and_stops_typing_at_the_limit()
    {
        using var h = new Harness();
        Open(h);
        string longest = "Ωmega-Åsa-Šárka-X"; // one letter past the limit
        // Guards the sample: if the limit changes, this fails before the cut name is compared. The
        // text has 17 characters, so the limit it fits is 16.
        Assert.Equal(PlayersScreen.NameLength + 1, longest.Length);

        h.Ok("type 1 zoë", "type 2 ann");
        // The command reports an error because the field kept less than was typed, yet the
        // shortened name stays in the field and is dealt below.
        Assert.Equal($"input field 4 kept {PlayersScreen.NameLength} of the {longest.Length} characters typed (it takes at most {PlayersScreen.NameLength})",
            h.Error($"type 4 {longest}"));
        h.Ok("click Confirm Players Button", "click Generate Roles Button");

        string cut = longest[..PlayersScreen.NameLength];
        // The third entry was left empty, so it is dealt under its default name; the case of typed
        // names is kept here and raised only in the pass text.
        Assert.Equal(["zoë", "ann", "Player 3", cut], Dealt(h).Select(d => d.Name));
        Assert.Equal("ON THE NEXT SCREEN, ZOË'S ROLE WILL BE DISPLAYED.\n\nPASS THE DEVICE TO ZOË.", Text(h, PassText));
        // The entries are gone from the list once the roles are dealt.
        Assert.Empty(h.Find<ScrollList>(GameRoot + "Player Screen/Player List View").Children);
    }
}
