using Mafia.Core.Platform.Ui;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Screens;

/// <summary>The roles screen: default faction counts, the add and subtract limits, and the deal.</summary>
public sealed partial class PlayerManager
{
    /// <summary>Faction numbers as the add and subtract buttons pass them.</summary>
    public const int Mafia = 0, Town = 1, Neutral = 2;

    /// <summary>The title over the roles screen, kept through the role reveal.</summary>
    public const string RolesTitle = "ROLES";

    /// <summary>Number of players of the game, fixed when the names were confirmed.</summary>
    public int PlayerCount { get; private set; }

    /// <summary>Sum of the three counts as changed on the roles screen.</summary>
    public int CurrentRoleCount { get; private set; }

    public Label GamePhaseText { get; }
    public Label RolesSelectedText { get; }
    public Label MafiaCountText { get; }
    public Label TownCountText { get; }
    public Label NeutralCountText { get; }
    public Button GenerateRolesButton { get; }
    public Button SubtractTownButton { get; }
    public Button SubtractMafiaButton { get; }
    public Button SubtractNeutralButton { get; }
    public Button AddTownButton { get; }
    public Button AddMafiaButton { get; }
    public Button AddNeutralButton { get; }
    public Panel RoleScreen { get; }

    /// <summary>The estimate under the counts; none in scenes built without it.</summary>
    internal BalanceEstimate? BalanceEstimate { get; }

    /// <summary>The counts on the roles screen, which the deal hands out.</summary>
    public int MafiaCount { get; private set; }
    public int TownCount { get; private set; }
    public int NeutralCount { get; private set; }

    public void SetDefaultValues()
    {
        PlayerCount = PlayerPanelList.Count;
        GamePhaseText.Text = RolesTitle;
        RolesSelectedText.Text = RoleCountRules.SelectedText(PlayerCount, PlayerCount);

        var defaults = RoleCountDefaults.For(PlayerCount, RoleManager.NeutralRoles.Count);
        NeutralCount = defaults.Neutral;
        if (defaults.NeutralLabelSet)
        {
            NeutralCountText.Text = NeutralCount.ToString();
        }

        MafiaCount = defaults.Mafia;
        TownCount = defaults.Town;
        MafiaCountText.Text = MafiaCount.ToString();
        TownCountText.Text = TownCount.ToString();
        Apply(RoleCountRules.AfterDefaults(MafiaCount, TownCount, NeutralCount));

        CurrentRoleCount = MafiaCount + TownCount + NeutralCount;
        BalanceEstimate?.Estimate(MafiaCount, TownCount, NeutralCount, PlayerCount);
        PlayerScreen.SetActive(false);
        RoleScreen.SetActive(true);
    }

    public void AddRole(int faction) => ChangeCount(faction, 1);

    /// <summary>The estimate's suggestion, in one tap: the three counts it offers.</summary>
    public void TakeSuggestion()
    {
        if (BalanceEstimate?.Suggested is not { } suggestion) return;
        Shift(Mafia, suggestion.Mafia - MafiaCount);
        Shift(Town, suggestion.Town - TownCount);
        Shift(Neutral, suggestion.Neutral - NeutralCount);
        UpdateRoleCount();
    }

    public void SubtractRole(int faction) => ChangeCount(faction, -1);

    /// <summary>Refreshes the selected-roles line and which controls are available.</summary>
    public void UpdateRoleCount()
    {
        RolesSelectedText.Text = RoleCountRules.SelectedText(CurrentRoleCount, PlayerCount);
        Apply(RoleCountRules.Update(MafiaCount, TownCount, NeutralCount, CurrentRoleCount, PlayerCount,
            RoleManager.NeutralRoles.Count));
        BalanceEstimate?.Estimate(MafiaCount, TownCount, NeutralCount, PlayerCount);
    }

    /// <summary>
    /// The deal: draws the roles, seats one player per entry in roster order (typed name or
    /// default name), logs every role and the stalker's target, and starts the game. The roles
    /// screen stays shown behind the screens of play.
    /// </summary>
    public void GeneratePlayers()
    {
        BalanceEstimate?.Cancel();
        var names = PlayerPanelList.Select(NameOf).ToList();
        foreach (var entry in PlayerPanelList)
        {
            entry.Destroy();
        }

        PlayerPanelList.Clear();
        seat.Deal(state, names, MafiaCount, TownCount, NeutralCount, RoleManager.Data!.EnabledRoles);
    }

    private void ChangeCount(int faction, int delta)
    {
        Shift(faction, delta);
        UpdateRoleCount();
    }

    private void Shift(int faction, int delta)
    {
        CurrentRoleCount += delta;
        switch (faction)
        {
            case Mafia:
                MafiaCount += delta;
                MafiaCountText.Text = MafiaCount.ToString();
                break;
            case Town:
                TownCount += delta;
                TownCountText.Text = TownCount.ToString();
                break;
            case Neutral:
                NeutralCount += delta;
                NeutralCountText.Text = NeutralCount.ToString();
                break;
        }
    }

    private void Apply(RoleControls controls)
    {
        SubtractMafiaButton.Interactable = controls.SubtractMafia;
        SubtractTownButton.Interactable = controls.SubtractTown;
        SubtractNeutralButton.Interactable = controls.SubtractNeutral;
        AddMafiaButton.Interactable = controls.AddMafia;
        AddTownButton.Interactable = controls.AddTown;
        AddNeutralButton.Interactable = controls.AddNeutral;
        GenerateRolesButton.Interactable = controls.Generate;
    }
}
