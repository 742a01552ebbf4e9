/*
 * Checks the screen that splits the players into mafia, town and neutral roles, and which of its
 * buttons can be used at a given split. Each row of Counts sets the role pool through the menu,
 * confirms a number of players, sends commands and then states the counts and the buttons
 * expected. GameDriving supplies the steps up to the roles screen and the list of its buttons. A
 * final test checks that a refused click leaves the count alone.
 */
using Mafia.Core.Platform.Ui;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

public class RolesScreenTests
{
    // The first-run settings enable one neutral role, the fool; the menu's toggles change the pool.
    private static readonly string[] NoNeutral = ["click Fool"];
    /// <summary>
    /// The fool is already enabled, so two more clicks make three neutral roles.
    /// </summary>
    private static readonly string[] ThreeNeutrals = ["click Serial Killer", "click Stalker"];
    private static readonly string[] FourNeutrals = ["click Serial Killer", "click Stalker", "click Outcast"];

    /// <summary>
    /// Generate is available only when the counts add up to the players: 4 players with one town
    /// role taken away have 3 of 4 and lose it. Mafia stays below town in these rows: 10 players
    /// start at 3 and 7, and after three subtractions from town, at 3 and 4, neither Subtract Town
    /// nor Add Mafia is offered, though Add Neutral is.
    /// </summary>
    public static TheoryData<string[], int, string[], int, int, int, string[]> Counts => new()
    {
        // menu, players, roles screen commands, mafia, town, neutral, available controls
        { [], 4, [], 1, 3, 0, ["Subtract Town Button", "Generate Roles Button"] },
        { [], 10, [], 3, 7, 0, ["Subtract Mafia Button", "Subtract Town Button", "Generate Roles Button"] },
        { [], 12, [], 3, 8, 1, ["Subtract Mafia Button", "Subtract Town Button", "Subtract Neutral Button", "Generate Roles Button"] },
        { ThreeNeutrals, 12, [], 3, 6, 3, ["Subtract Mafia Button", "Subtract Town Button", "Subtract Neutral Button", "Generate Roles Button"] },
        { FourNeutrals, 12, [], 3, 9, 0, ["Subtract Mafia Button", "Subtract Town Button", "Generate Roles Button"] },
        { [], 24, [], 7, 16, 1, ["Subtract Mafia Button", "Subtract Town Button", "Subtract Neutral Button", "Generate Roles Button"] },
        { NoNeutral, 4, ["click Subtract Town Button"], 1, 2, 0, ["Add Town Button"] },
        { [], 4, ["click Subtract Town Button", "click Add Neutral Button"], 1, 2, 1, ["Subtract Neutral Button", "Generate Roles Button"] },
        { [], 10, ["click Subtract Town Button", "click Add Mafia Button"], 4, 6, 0,
            ["Subtract Mafia Button", "Subtract Town Button", "Generate Roles Button"] },
        { [], 10, ["click Subtract Town Button", "click Subtract Town Button", "click Subtract Town Button"], 3, 4, 0,
            ["Subtract Mafia Button", "Add Town Button", "Add Neutral Button"] },
        { [], 12, ["click Subtract Neutral Button", "click Subtract Mafia Button"], 2, 8, 0,
            ["Subtract Mafia Button", "Add Mafia Button", "Subtract Town Button", "Add Town Button", "Add Neutral Button"] },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_roles_screen_shows_the_counts_and_only_the_controls_the_limits_allow(
        string[] menu, int players, string[] commands, int mafia, int town, int neutral, string[] available)
    {
        using var h = new Harness();
        Open(h, menu);
        Confirm(h, players);

        h.Ok(commands);

        Assert.Equal("ROLES", Title(h));
        Assert.Equal($"ROLES SELECTED:\n{mafia + town + neutral}/{players}", Text(h, "Role Screen/Roles Selected Text"));
        Assert.Equal((mafia.ToString(), town.ToString(), neutral.ToString()),
            (Named<Label>(h, "Mafia Count Text").Text, Named<Label>(h, "Town Count Text").Text, Named<Label>(h, "Neutral Count Text").Text));
        // The comparison goes by order, so a row must list its buttons in the order of
        // RoleButtons. A button wrongly left available fails it as surely as a missing one.
        Assert.Equal(available, RoleButtons.Where(name => Named<Button>(h, name).Interactable));
        Assert.False(Shown(h, "Player Screen"));
    }

    [Fact]
    public void An_unavailable_control_refuses_the_click_and_changes_nothing()
    {
        using var h = new Harness();
        Open(h);
        Confirm(h, 4);

        // Four players already have four roles, so nothing can be added; Error expects the command
        // to fail and returns its message.
        Assert.Matches("unavailable", h.Error("click Add Mafia Button"));
        Assert.Equal("1", Named<Label>(h, "Mafia Count Text").Text);
    }
}
