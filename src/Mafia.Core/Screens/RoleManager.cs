using Mafia.Core.Game;
using Mafia.Core.Menu;

namespace Mafia.Core.Screens;

/// <summary>Builds the role catalogue and the three role pools from the settings at every scene start.</summary>
public sealed partial class RoleManager
{
    public RoleManager()
    {
    }

    public List<Role> allRoles { get; } = new();
    public List<Role> mafiaRoles { get; } = new();
    public List<Role> townRoles { get; } = new();
    public List<Role> neutralRoles { get; } = new();
    public DataManager? dataManager { get; set; }
    public ListData? data { get; private set; }

    public void StartRoleManager()
    {
        data = dataManager!.data;
        ResetRoles();
    }

    /// <summary>A fresh catalogue, and pools filled from it by the enabled roles; the deal draws from pools of its own.</summary>
    public void ResetRoles()
    {
        allRoles.Clear();
        allRoles.AddRange(RoleCatalogue.Create());
        RolePools.Fill(allRoles, data!, townRoles, mafiaRoles, neutralRoles);
    }

    public List<Role> GetRoles() => allRoles;
}
