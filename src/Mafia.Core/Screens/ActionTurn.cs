using Mafia.Core.Platform.Ui;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>
/// One private turn on the action screen, as the night and the vote both run it: the header, the
/// role's text, a grid rebuilt from scratch for every turn (so nothing of the previous player
/// stays), the role card behind Info, and the choice of at most one entry.
/// </summary>
public sealed class ActionTurn(GameState state, SharedScreens screens)
{
    /// <summary>The entries that could be chosen when the grid was built.</summary>
    public List<Button> PlayerSelectList { get; } = [];

    /// <summary>The entries that could not.</summary>
    public List<Button> PlayerNonSelectList { get; } = [];

    /// <summary>True while an entry is chosen.</summary>
    public bool PlayerSelected { get; private set; }

    /// <summary>What each entry of the grid chooses, the turn's NOBODY included.</summary>
    private readonly Dictionary<Button, Choice> choices = [];

    /// <summary>Submit waits for a choice.</summary>
    private bool requireChoice;

    /// <summary>Fills and shows the action screen for the current player.</summary>
    /// <param name="requireChoice">Submit is available only once an entry is chosen.</param>
    /// <param name="nobody">A last entry "NOBODY" stands for choosing no action.</param>
    public void Open(Player player, string heading, string task, IReadOnlyList<TurnEntry> entries, Action<Button> select,
        bool requireChoice = false, bool nobody = false)
    {
        this.requireChoice = requireChoice;
        Role role = player.Role;
        screens.PlayersRemainingText.Text = PlayerView.Of(state, player).HeadCount;
        screens.RolePhaseText.Text = heading;
        screens.TaskText.Text = task;
        foreach (TurnEntry entry in entries)
        {
            Button button = Add(entry, select);
            (entry.Selectable ? PlayerSelectList : PlayerNonSelectList).Add(button);
        }

        if (nobody) PlayerSelectList.Add(Add(new TurnEntry(Choice.Nobody, true), select));
        screens.SubmitButton.Interactable = !requireChoice;

        screens.RoleNameText.Text = role.Name.ToUpperInvariant() + "\n(" + role.Faction.ToUpperInvariant() + ")";
        screens.RoleNameText.Color = Theme.FactionLabel(role.Faction);
        screens.RoleDescriptionText.Text = role.Description;
        screens.RoleIcon.Picture = RoleManager.IconPath(role.Name);
        screens.ComposeTurn(ShapeOf(entries, nobody), screens.RoleIcon.Picture, PlayerSelectList.Concat(PlayerNonSelectList).ToList());
        screens.RemoveSelectionButton.Interactable = false;
        screens.PlayerScroll.ScrollOffset = 0;
        screens.ActionPanel.SetActive(true);
    }

    /// <summary>
    /// A grid of players to choose from, players listed with none to choose, nobody listed at all,
    /// or a single choice that is not a player (stay awake, hide).
    /// </summary>
    private static TurnShape ShapeOf(IReadOnlyList<TurnEntry> entries, bool nobody)
    {
        if (nobody) return TurnShape.Grid;
        if (entries is [{ Choice.Kind: ChoiceKind.StayAwake or ChoiceKind.Hide }]) return TurnShape.OneChoice;
        if (entries.Count == 0) return TurnShape.Nothing;
        return entries.Any(e => e.Selectable) ? TurnShape.Grid : TurnShape.Listed;
    }

    /// <summary>Moves the choice to the entry: the chosen one is the only selectable entry that cannot be clicked.</summary>
    public void SelectPlayer(Button playerSelection)
    {
        screens.RemoveSelectionButton.Interactable = true;
        screens.SubmitButton.Interactable = true;
        PlayerSelected = true;
        Reset();
        playerSelection.Interactable = false;
        playerSelection.Selected = true;
    }

    public void RemoveSelection()
    {
        screens.RemoveSelectionButton.Interactable = false;
        screens.SubmitButton.Interactable = !requireChoice;
        PlayerSelected = false;
        Reset();
    }

    /// <summary>
    /// Ends the turn: the chosen entry's choice (nobody without one), the grid emptied and the
    /// action screen hidden.
    /// </summary>
    public Choice Close()
    {
        screens.RemoveSelectionButton.Interactable = false;
        Choice chosen = PlayerSelected ? choices[PlayerSelectList.First(b => !b.Interactable)] : Choice.Nobody;
        screens.SubmitButton.Interactable = true;
        PlayerSelected = false;
        foreach (Button entry in PlayerSelectList.Concat(PlayerNonSelectList))
        {
            entry.Destroy();
        }

        PlayerSelectList.Clear();
        PlayerNonSelectList.Clear();
        choices.Clear();
        screens.RoleInfoScreen.SetActive(false);
        screens.ActionPanel.SetActive(false);
        return chosen;
    }

    private void Reset()
    {
        foreach (Button entry in PlayerSelectList)
        {
            entry.Interactable = true;
            entry.Selected = false;
        }
    }

    private Button Add(TurnEntry entry, Action<Button> select)
    {
        Button button = Element.Instantiate(screens.PlayerSelect, screens.PlayerScrollView);
        Label name = button.Find<Label>("Player Name Text");
        name.Text = entry.Name;
        Label label = button.Find<Label>("Player Role Text");
        // Without a label the name takes the whole entry, centred.
        if (entry.Label is null) name.Stretch(24, 8, 24, 8).InLandscape(n => n.Stretch(20, 8, 20, 8));
        label.Active = entry.Label is not null;
        label.Text = entry.Label ?? "";
        label.Color = entry.LabelFaction is { } faction ? Theme.FactionLabel(faction) : Theme.TextSecondary;
        // A choice's caption (STAY AWAKE, HIDE, NOBODY) in the titles' face and colour, so that a
        // player who bears the same name is told apart at a glance.
        bool caption = entry.Choice.Kind != ChoiceKind.Player;
        name.Display = caption;
        name.Spacing = caption ? Theme.CaptionSpacing : 0;
        name.Size = caption ? Theme.CaptionSize : Theme.EntryNameSize;
        name.Color = caption ? Theme.ChoiceCaption : Theme.Text;
        button.Interactable = entry.Selectable;
        button.OnClick.AddListener(() => select(button));
        choices[button] = entry.Choice;
        return button;
    }
}
