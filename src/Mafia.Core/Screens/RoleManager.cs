using Mafia.Core.Menu;
using Mafia.Rules.Dealing;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>Builds the role catalogue and the three role pools from the settings at every scene start.</summary>
public sealed partial class RoleManager
{
    public RoleManager()
    {
    }

    public List<Role> AllRoles { get; } = new();
    public List<Role> MafiaRoles { get; } = new();
    public List<Role> TownRoles { get; } = new();
    public List<Role> NeutralRoles { get; } = new();
    public DataManager? DataManager { get; set; }
    public ListData? Data { get; private set; }

    public void StartRoleManager()
    {
        Data = DataManager!.Data;
        ResetRoles();
    }

    /// <summary>A fresh catalogue, and pools filled from it by the enabled roles; the deal draws from pools of its own.</summary>
    public void ResetRoles()
    {
        AllRoles.Clear();
        AllRoles.AddRange(RoleCatalogue.Create());
        RolePools.Fill(AllRoles, Data!, TownRoles, MafiaRoles, NeutralRoles);
    }
}
