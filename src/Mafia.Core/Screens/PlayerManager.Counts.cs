using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The roles screen: default faction counts, the add and subtract limits, and the deal.</summary>
public sealed partial class PlayerManager
{
    /// <summary>Faction numbers as the add and subtract buttons pass them.</summary>
    public const int Mafia = 0, Town = 1, Neutral = 2;

    /// <summary>The title over the roles screen, kept through the role reveal.</summary>
    public const string RolesTitle = "ROLES";

    /// <summary>Number of players of the game, fixed when the names were confirmed.</summary>
    public int playerCount { get; private set; }

    /// <summary>Sum of the three counts as changed on the roles screen.</summary>
    public int currentRoleCount { get; private set; }

    public Label gamePhaseText { get; }
    public Label rolesSelectedText { get; }
    public Label mafiaCountText { get; }
    public Label townCountText { get; }
    public Label neutralCountText { get; }
    public Button generateRolesButton { get; }
    public Button subtractTownButton { get; }
    public Button subtractMafiaButton { get; }
    public Button subtractNeutralButton { get; }
    public Button addTownButton { get; }
    public Button addMafiaButton { get; }
    public Button addNeutralButton { get; }
    public Panel roleScreen { get; }

    /// <summary>The estimate under the counts; none in scenes built without it.</summary>
    internal BalanceEstimate? balanceEstimate { get; }

    /// <summary>The counts on the roles screen, which the deal hands out.</summary>
    public int mafiaCount { get; private set; }
    public int townCount { get; private set; }
    public int neutralCount { get; private set; }

    public void SetDefaultValues()
    {
        playerCount = playerPanelList.Count;
        gamePhaseText.Text = RolesTitle;
        rolesSelectedText.Text = RoleCountRules.SelectedText(playerCount, playerCount);

        var defaults = RoleCountDefaults.For(playerCount, roleManager.neutralRoles.Count);
        neutralCount = defaults.Neutral;
        if (defaults.NeutralLabelSet)
        {
            neutralCountText.Text = neutralCount.ToString();
        }

        mafiaCount = defaults.Mafia;
        townCount = defaults.Town;
        mafiaCountText.Text = mafiaCount.ToString();
        townCountText.Text = townCount.ToString();
        Apply(RoleCountRules.AfterDefaults(mafiaCount, townCount, neutralCount));

        currentRoleCount = mafiaCount + townCount + neutralCount;
        balanceEstimate?.Estimate(mafiaCount, townCount, neutralCount, playerCount);
        playerScreen.SetActive(false);
        roleScreen.SetActive(true);
    }

    public void AddRole(int faction) => ChangeCount(faction, 1);

    /// <summary>The estimate's suggestion, in one tap: the three counts it offers.</summary>
    public void TakeSuggestion()
    {
        if (balanceEstimate?.Suggested is not { } suggestion) return;
        Shift(Mafia, suggestion.Mafia - mafiaCount);
        Shift(Town, suggestion.Town - townCount);
        Shift(Neutral, suggestion.Neutral - neutralCount);
        UpdateRoleCount();
    }

    public void SubtractRole(int faction) => ChangeCount(faction, -1);

    /// <summary>Refreshes the selected-roles line and which controls are available.</summary>
    public void UpdateRoleCount()
    {
        rolesSelectedText.Text = RoleCountRules.SelectedText(currentRoleCount, playerCount);
        Apply(RoleCountRules.Update(mafiaCount, townCount, neutralCount, currentRoleCount, playerCount,
            roleManager.neutralRoles.Count));
        balanceEstimate?.Estimate(mafiaCount, townCount, neutralCount, playerCount);
    }

    /// <summary>
    /// The deal: draws the roles, seats one player per entry in roster order (typed name or
    /// default name), logs every role and the stalker's target, and starts the game. The roles
    /// screen stays shown behind the screens of play.
    /// </summary>
    public void GeneratePlayers()
    {
        balanceEstimate?.Cancel();
        var names = playerPanelList.Select(NameOf).ToList();
        foreach (var entry in playerPanelList)
        {
            entry.Destroy();
        }

        playerPanelList.Clear();
        seat.Deal(state, names, mafiaCount, townCount, neutralCount, roleManager.data!.GetEnabledRoles());
    }

    private void ChangeCount(int faction, int delta)
    {
        Shift(faction, delta);
        UpdateRoleCount();
    }

    private void Shift(int faction, int delta)
    {
        currentRoleCount += delta;
        switch (faction)
        {
            case Mafia:
                mafiaCount += delta;
                mafiaCountText.Text = mafiaCount.ToString();
                break;
            case Town:
                townCount += delta;
                townCountText.Text = townCount.ToString();
                break;
            case Neutral:
                neutralCount += delta;
                neutralCountText.Text = neutralCount.ToString();
                break;
        }
    }

    private void Apply(RoleControls controls)
    {
        subtractMafiaButton.Interactable = controls.SubtractMafia;
        subtractTownButton.Interactable = controls.SubtractTown;
        subtractNeutralButton.Interactable = controls.SubtractNeutral;
        addMafiaButton.Interactable = controls.AddMafia;
        addTownButton.Interactable = controls.AddTown;
        addNeutralButton.Interactable = controls.AddNeutral;
        generateRolesButton.Interactable = controls.Generate;
    }
}
